using System.Text.Json;

namespace Fennox.Engine;

/// <summary>The file behind a <see cref="KeyValueStore"/>, and the spare copy that stands in when it is damaged.</summary>
sealed class StoreFile(string path, FileWriter writer, Logger log)
{
    /// <summary>Far more than any store grows to, and little enough to hold at once.</summary>
    public const int MostBytes = 1 << 20;

    /// <summary>How long a refused write waits before it is tried again, if no change comes first.</summary>
    const int RetryMilliseconds = 2000;

    readonly string sparePath = path + ".bak";
    KeyValuePair<string, object>[]? unwritten;
    Task writing = Task.CompletedTask;
    volatile WriteFault fault;
    long retryAt;

    /// <summary>Why the disk refused the last write, or <see cref="WriteFault.None"/> when it took it.</summary>
    public WriteFault Fault => fault;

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

    public void WaitUntilWritten() => writing.Wait();

    void Write(KeyValuePair<string, object>[] snapshot)
    {
        try
        {
            var json = StoreFormat.Write(snapshot);
            writer(path, json);
            writer(sparePath, json);
            if (IsFailing)
                log.Info($"Saving {path} works again.");
            fault = WriteFault.None;
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            if (!IsFailing)
                log.Error($"Can't save {path}; the game goes on without saving. {exception.Message}");
            Volatile.Write(ref retryAt, Environment.TickCount64 + RetryMilliseconds);
            fault = WriteFaults.Of(exception, Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
    }

    Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            return Path.Exists(file) ? StoreFormat.Read(ReadBounded(file)) : null;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskTrouble())
        {
            SetAside(file);
            return null;
        }
    }

    /// <summary>
    /// A pipe or a device reports no length, and may block or never end, so it is never opened: like an empty or a huge
    /// file, it is no store.
    /// </summary>
    static byte[] ReadBounded(string file)
    {
        var info = new FileInfo(file);
        info = info.LinkTarget != null ? info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo : info;
        var length = info is { Exists: true } ? info.Length : 0;
        if (length is 0 or > MostBytes)
            throw new JsonException($"{file} holds {length} bytes, or is no plain file.");
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new byte[length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    void SetAside(string file)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            if (Directory.Exists(file))
                Directory.Move(file, aside);
            else
                File.Move(file, aside);
            log.Warning($"{file} is damaged and was set aside as {aside}.");
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            log.Warning($"{file} is damaged and can't be set aside. {exception.Message}");
        }
    }
}
