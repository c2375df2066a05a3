/*
 * Counts the iterations of a parallel loop that land on a pool thread; the loop must take
 * TaskScheduler.Current, or it would use the default pool whatever QuietWork does.
 */
namespace Fennox.Tests;

public sealed class QuietWorkTests
{
    [Fact]
    public async Task ParallelWorkStartedQuietlyStaysOffTheSharedPool()
    {
        var onPool = 0;
        var done = QuietWork.Run(() => Parallel.For(0, 64, new ParallelOptions { TaskScheduler = TaskScheduler.Current }, _ =>
        {
            if (Thread.CurrentThread.IsThreadPoolThread)
                Interlocked.Increment(ref onPool);
            Thread.SpinWait(10_000);
        }));
        await done.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(0, onPool);
    }
}
