using System.Text.Json;

namespace Fennox.Engine;

/// <summary>The file behind a <see cref="KeyValueStore"/>, and the spare copy that stands in when it is damaged.</summary>
sealed class StoreFile(string path, Logger log)
{
    readonly string sparePath = path + ".bak";
    KeyValuePair<string, object>[]? unwritten;
    Task writing = Task.CompletedTask;

    /// <summary>The disk refused the last write.</summary>
    public bool IsFailing { get; private set; }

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
            AtomicFile.Write(path, json);
            AtomicFile.Write(sparePath, json);
            IsFailing = false;
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            if (!IsFailing)
                log.Error($"Can't save {path}; the game goes on without saving. {exception.Message}");
            IsFailing = true;
        }
    }

    Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            return File.Exists(file) ? StoreFormat.Read(File.ReadAllBytes(file)) : null;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskTrouble())
        {
            SetAside(file);
            return null;
        }
    }

    void SetAside(string file)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            log.Warning($"{file} is damaged and was set aside as {aside}.");
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            log.Warning($"{file} is damaged and can't be set aside. {exception.Message}");
        }
    }
}
