/*
 * Keeps routines and delayed calls as jobs in one list and resumes them when their waits are over.
 * Update resumes those due by frame or time, EndFrame those waiting for the end of the frame.
 * Ending a job only clears its owner; the entry stays until EndFrame sweeps it into spare for
 * reuse, so jobs may start or stop others while the list is walked. Each owner's JobCount follows
 * its live jobs.
 */
namespace Fennox.Engine;

/// <summary>Steps the routines and delayed calls of components.</summary>
sealed class Scheduler
{
    readonly List<Job> jobs = [];
    readonly Stack<Job> spare = [];

    public void Start(Component owner, IEnumerable<Wait> steps, string? name)
    {
        var job = Add(owner, name);
        job.Steps = steps.GetEnumerator();
        // The routine runs up to its first wait before Start returns.
        Resume(job);
    }

    public void Call(Component owner, string method, float delay) => Hold(Add(owner, method), Wait.Seconds(delay));

    /// <summary>Ends an owner's routines or its delayed calls: those of one name, or all of them.</summary>
    public void Stop(Component owner, string? name, bool routines)
    {
        // Stops early once the owner has no jobs left. End removes nothing from the list, so the
        // index stays right.
        for (var i = 0; i < jobs.Count && owner.JobCount > 0; i++)
        {
            var job = jobs[i];
            if (job.Owner == owner && job.Steps != null == routines && (name == null || job.Name == name))
                End(job);
        }
    }

    public void Update() => ResumeDue(endOfFrame: false);

    public void EndFrame()
    {
        ResumeDue(endOfFrame: true);
        foreach (var job in jobs)
        {
            if (job.Owner == null)
                spare.Push(job);
        }
        jobs.RemoveAll(static job => job.Owner == null);
    }

    void ResumeDue(bool endOfFrame)
    {
        var time = Time;
        // The count is taken beforehand, so a job added during the pass is not resumed by it.
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            var job = jobs[i];
            // A job earlier in the pass may have ended this one, hence the look at the owner.
            if (job.Owner != null && (endOfFrame ? job.Kind == Wait.WaitKind.EndOfFrame : IsDue(job, time)))
                Resume(job);
        }
    }

    /// <summary>
    /// A job that began its wait in this frame is not due again in it. Waits on game time also hold
    /// while Delta is 0, even if their time has come.
    /// </summary>
    static bool IsDue(Job job, GameTime time) => job.Frame != time.Frame && job.Kind switch
    {
        Wait.WaitKind.GameTime => time.Delta > 0 && time.Now + GameTime.Tolerance >= job.Due,
        Wait.WaitKind.RealTime => time.RealNow + GameTime.Tolerance >= job.Due,
        _ => job.Kind == Wait.WaitKind.NextFrame,
    };

    Job Add(Component owner, string? name)
    {
        var job = spare.TryPop(out var used) ? used : new Job();
        (job.Owner, job.Name, job.Kind) = (owner, name, Wait.WaitKind.NextFrame);
        owner.JobCount++;
        jobs.Add(job);
        return job;
    }

    static void Resume(Job job)
    {
        if (job.Steps is not { } steps)
        {
            var owner = job.Owner!;
            // Ended before the call, so the method can schedule itself anew and JobCount no longer
            // includes this job.
            End(job);
            if (!Messages.Deliver(owner, job.Name!, default))
                Log.Error($"{owner} has no method {job.Name} to call.");
            return;
        }

        try
        {
            if (steps.MoveNext())
            {
                Hold(job, steps.Current);
                return;
            }
        }
        catch (Exception exception)
        {
            // A routine that throws is logged and ended, and the pass goes on to the other jobs.
            Log.Exception(exception);
        }
        End(job);
    }

    static void Hold(Job job, Wait wait)
    {
        // A timed wait counts from when the one before it fell due, so a ticking routine keeps its rate at any frame rate.
        var now = wait.Kind == Wait.WaitKind.RealTime ? Time.RealNow : Time.Now;
        // With waits of 0.1, one due at 1.0 but resumed at 1.03 is next due at 1.1. Resumed at 1.5
        // it is due at 1.5, so missed ticks do not pile up. The old Kind is compared here, so it
        // must be replaced only afterwards.
        job.Due = Math.Max(now, (job.Kind == wait.Kind ? job.Due : now) + wait.Duration);
        job.Kind = wait.Kind;
        job.Frame = Time.Frame;
    }

    static void End(Job job)
    {
        // A routine can stop itself while it runs and then be ended again by Resume; the check
        // keeps it from being counted twice.
        if (job.Owner != null)
            job.Owner.JobCount--;
        job.Owner = null;
        job.Steps = null;
    }

    /// <summary>A routine, or without steps a delayed call of the method <see cref="Name"/>.</summary>
    sealed class Job
    {
        /// <summary>
        /// Null marks an ended job that waits for the sweep.
        /// </summary>
        public Component? Owner;
        public string? Name;
        public IEnumerator<Wait>? Steps;
        public Wait.WaitKind Kind;
        /// <summary>
        /// A moment on the clock that Kind selects, real or game time.
        /// </summary>
        public double Due;
        public long Frame;
    }
}
