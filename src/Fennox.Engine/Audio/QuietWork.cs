using System.Collections.Concurrent;

namespace Fennox.Engine;

/// <summary>
/// One thread of its own at low priority, for long work that nothing on screen waits for. What that work runs in
/// parallel stays on this thread too, so the shared pool is left to loading screens.
/// </summary>
public sealed class QuietWork : TaskScheduler
{
    static readonly QuietWork Only = new();

    readonly BlockingCollection<Task> queue = [];
    readonly Thread thread;

    QuietWork()
    {
        thread = new Thread(Serve) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Quiet work" };
        thread.Start();
    }

    public override int MaximumConcurrencyLevel => 1;

    public static Task Run(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, Only);

    protected override void QueueTask(Task task) => queue.Add(task);

    // A parallel loop started here waits for its helpers; on the only thread, they must then run in its place.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) =>
        Thread.CurrentThread == thread && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

    void Serve()
    {
        foreach (var task in queue.GetConsumingEnumerable())
            TryExecuteTask(task);
    }
}
