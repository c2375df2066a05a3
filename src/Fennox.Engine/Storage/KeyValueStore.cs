using System.Buffers;
using System.Diagnostics;
using System.Text;

namespace Fennox.Engine;

/// <summary>
/// Values that outlive the run. A change can be read back at once and goes to the disk at the end of its frame.
/// </summary>
/// <remarks>
/// The file is never let grow past what a start reads, so no value, wherever it came from, can cost the others: one that
/// would is refused, and the key keeps what it had.
/// </remarks>
public sealed class KeyValueStore
{
    /// <summary>The most bytes that one value may take in the file, its key included: a sixteenth of the whole.</summary>
    public const int MostEntryBytes = BoundedFile.MostBytes / 16;

    /// <summary>A frame's changes are on the disk within this at a quit, or given up for lost.</summary>
    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(1.5);

    readonly StoreFile file;
    readonly Logger log;
    readonly Dictionary<string, object> values = [];
    readonly Dictionary<string, int> costs = [];
    readonly HashSet<string> refused = [];
    bool changed;
    int cost;

    internal KeyValueStore(string path, FileWriter writer, Logger log)
    {
        file = new StoreFile(path, writer, log);
        this.log = log;
        foreach (var (key, value) in file.Read())
            Put(key, value);
        changed = false;
    }

    /// <summary>Why the disk refused the last write, or <see cref="WriteFault.None"/> when it took it.</summary>
    public WriteFault Fault => file.Fault;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The fallback answers for a missing key and for one that holds another type: mind 0 and 0f.</summary>
    public T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, float value) =>
        Put(key, float.IsFinite(value) ? value : throw new ArgumentException($"{key} can't be {value}."));

    public void Set(string key, string value) => Put(key, value);

    public void Set(string key, DateTime value) => Put(key, new DateTime(value.Ticks));

    public void Set(string key, IReadOnlyDictionary<string, bool> value) => Put(key, value.ToDictionary().AsReadOnly());

    /// <summary>
    /// Waits until everything set so far is on the disk, or has been refused by it, or the disk has not answered for a
    /// second and a half.
    /// </summary>
    public void Flush()
    {
        var patience = Stopwatch.StartNew();
        if (file.WaitUntilWritten(QuitPatience))
        {
            changed |= file.IsFailing;
            EndFrame();
            if (file.WaitUntilWritten(QuitPatience - patience.Elapsed))
                return;
        }
        log.Error($"The disk has not answered for {QuitPatience.TotalSeconds} s; the last changes may be lost.");
    }

    internal void EndFrame()
    {
        if (changed || file.IsDueForRetry)
            file.WriteInBackground([.. values]);
        changed = false;
    }

    void Put(string key, object value)
    {
        if (!Admits(key, value))
            return;
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    /// <summary>Keeps count of the file's size. Only a new key, a text or a set of flags needs to be measured.</summary>
    bool Admits(string key, object value)
    {
        var isMeasured = value is string or IReadOnlyDictionary<string, bool> || !costs.ContainsKey(key);
        if (!isMeasured)
            return true;
        var fault = IsSound(key) && IsSound(value) ? null : "holds half of a surrogate pair";
        var entry = fault == null ? StoreFormat.Cost(key, value) : 0;
        var total = cost - costs.GetValueOrDefault(key) + entry;
        fault ??= entry > MostEntryBytes ? $"would take {entry} bytes, more than the {MostEntryBytes} that a value may"
            : total > BoundedFile.MostBytes ? $"would make the file larger than the {BoundedFile.MostBytes} bytes that are read"
            : null;
        if (fault != null)
        {
            if (refused.Add(key))
                log.Warning($"{key} was not kept, since it {fault}; it keeps what it had.");
            return false;
        }
        (costs[key], cost) = (entry, total);
        return true;
    }

    /// <summary>Half of a surrogate pair can't be written as UTF-8: it would come back as another text.</summary>
    static bool IsSound(object value) => value switch
    {
        string text => !text.AsSpan().ContainsAnyInRange('\ud800', '\udfff') || IsWholeUtf16(text),
        IReadOnlyDictionary<string, bool> flags => flags.Keys.All(IsSound),
        _ => true,
    };

    static bool IsWholeUtf16(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(text, out _, out var length) != OperationStatus.Done)
                return false;
            text = text[length..];
        }
        return true;
    }
}
