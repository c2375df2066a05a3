namespace Fennox.Engine;

/// <summary>
/// Values that outlive the run. A change can be read back at once and goes to the disk at the end of its frame.
/// </summary>
public sealed class KeyValueStore
{
    readonly StoreFile file;
    readonly Dictionary<string, object> values;
    bool changed;

    internal KeyValueStore(string path, FileWriter writer, Logger log)
    {
        file = new StoreFile(path, writer, log);
        values = file.Read();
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

    /// <summary>Waits until everything set so far is on the disk, or has been refused by it.</summary>
    public void Flush()
    {
        file.WaitUntilWritten();
        changed |= file.IsFailing;
        EndFrame();
        file.WaitUntilWritten();
    }

    internal void EndFrame()
    {
        if (changed || file.IsDueForRetry)
            file.WriteInBackground([.. values]);
        changed = false;
    }

    void Put(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
