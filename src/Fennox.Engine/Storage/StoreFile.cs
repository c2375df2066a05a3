using System.Text.Json;

namespace Fennox.Engine;

/// <summary>The file behind a <see cref="KeyValueStore"/>, and the spare copy that stands in when it is damaged.</summary>
sealed class StoreFile(string path, FileWriter writer, Logger log)
{
    /// <summary>How long a refused write waits before it is tried again, if no change comes first.</summary>
    const int RetryMilliseconds = 2000;

    /// <summary>A write takes milliseconds; one that takes this long is stuck on a disk that doesn't answer.</summary>
    const int StuckMilliseconds = 3000;

    readonly string sparePath = path + ".bak";
    KeyValuePair<string, object>[]? unwritten;
    Task writing = Task.CompletedTask;
    volatile WriteFault fault;
    bool isSpareRefused;
    long retryAt, writingSince;

    /// <summary>
    /// Why the disk refused the last write, or <see cref="WriteFault.None"/> when it took it. A write that is stuck counts
    /// as refused until it is done.
    /// </summary>
    public WriteFault Fault => fault != WriteFault.None ? fault : IsStuck ? WriteFault.Other : WriteFault.None;

    public bool IsFailing => fault != WriteFault.None;

    /// <summary>A refused write is tried again now and then, so that the game finds out when the disk takes it.</summary>
    public bool IsDueForRetry => IsFailing && writing.IsCompleted && Environment.TickCount64 >= Volatile.Read(ref retryAt);

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(sparePath) ?? [];

    /// <summary>Writes happen one at a time; when they queue up behind a slow disk, only the newest is made.</summary>
    public void WriteInBackground(KeyValuePair<string, object>[] snapshot)
    {
        if (Interlocked.Exchange(ref unwritten, snapshot) == null)
            writing = writing.ContinueWith(_ => Write(Interlocked.Exchange(ref unwritten, null)!), TaskScheduler.Default);
    }

    /// <summary>Answers false if the disk has not answered in that time.</summary>
    public bool WaitUntilWritten(TimeSpan patience) => writing.Wait(patience);

    bool IsStuck => Volatile.Read(ref writingSince) is > 0 and var since
        && Environment.TickCount64 - since > StuckMilliseconds;

    void Write(KeyValuePair<string, object>[] snapshot)
    {
        Volatile.Write(ref writingSince, Environment.TickCount64);
        try
        {
            var json = StoreFormat.Write(snapshot);
            WriteOver(path, json);
            if (IsFailing)
                log.Info($"Saving {path} works again.");
            fault = WriteFault.None;
            KeepSpare(json);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            if (!IsFailing)
                log.Error($"Can't save {path}; the game goes on without saving. {exception.Message}");
            Volatile.Write(ref retryAt, Environment.TickCount64 + RetryMilliseconds);
            fault = WriteFaults.Of(exception, Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        finally
        {
            Volatile.Write(ref writingSince, 0);
        }
    }

    /// <summary>The spare copy only stands in for a damaged file: without it, the progress is saved all the same.</summary>
    void KeepSpare(byte[] json)
    {
        try
        {
            WriteOver(sparePath, json);
            isSpareRefused = false;
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            if (!isSpareRefused)
                log.Warning($"Can't keep a spare copy in {sparePath}. {exception.Message}");
            isSpareRefused = true;
        }
    }

    /// <summary>A folder where the file or its draft must go would refuse every write, so it is set aside like a damaged file.</summary>
    void WriteOver(string file, byte[] json)
    {
        foreach (var name in (string[])[file, AtomicFile.DraftOf(file)])
        {
            if (Aside.MoveFolder(name) is { } aside)
                log.Warning($"A folder stood at {name} and was set aside as {aside}.");
        }
        writer(file, json);
    }

    Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            return Path.Exists(file) ? StoreFormat.Read(BoundedFile.Read(file)) : null;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskTrouble())
        {
            SetAside(file);
            return null;
        }
    }

    void SetAside(string file)
    {
        try
        {
            log.Warning($"{file} is damaged and was set aside as {Aside.Move(file)}.");
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            log.Warning($"{file} is damaged and can't be set aside. {exception.Message}");
        }
    }
}
