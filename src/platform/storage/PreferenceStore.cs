namespace Frolvane.Platform;

/// <summary>Integers and strings by key that outlive the process. Changes reach the disk in the background.</summary>
public sealed class PreferenceStore : IDisposable
{
    // Long enough to gather a burst of changes into one write, short enough to leave a slow disk most of a second.
    private static readonly TimeSpan SaveDelay = TimeSpan.FromMilliseconds(250);

    private readonly PreferenceFile file;
    private readonly Dictionary<string, PreferenceValue> values;
    private readonly Timer saveTimer;

    // Two locks, so that a frame which sets a value never waits for the disk.
    private readonly Lock valuesLock = new();
    private readonly Lock fileLock = new();

    private bool unsaved;
    private bool saveScheduled;
    private bool disposed;

    public PreferenceStore(string folder)
    {
        file = new PreferenceFile(folder);
        values = file.Read(out bool recovered);
        saveTimer = new Timer(_ => Save());
        if (recovered)
            MarkChanged();
    }

    public bool Has(string key) => Get(key) != default;

    public int GetInt(string key, int fallback = 0) => Get(key).Integer ?? fallback;

    public string GetString(string key, string fallback = "") => Get(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new PreferenceValue(Integer: value));

    public void SetString(string key, string value) => Set(key, new PreferenceValue(Text: value));

    public void Delete(string key)
    {
        lock (valuesLock)
        {
            if (values.Remove(key))
                MarkChanged();
        }
    }

    public void DeleteAll()
    {
        lock (valuesLock)
        {
            if (values.Count == 0)
                return;
            values.Clear();
            MarkChanged();
        }
    }

    /// <summary>Writes any changes now and waits for the disk.</summary>
    public void Save()
    {
        lock (fileLock)
        {
            if (TakeUnsaved() is not { } snapshot || file.TryWrite(snapshot))
                return;
            lock (valuesLock)
                unsaved = true;
        }
    }

    public void Dispose()
    {
        lock (fileLock)
        {
            Save();
            lock (valuesLock)
                disposed = true;
            saveTimer.Dispose();
            file.Dispose();
        }
    }

    private PreferenceValue Get(string key)
    {
        lock (valuesLock)
            return values.GetValueOrDefault(key);
    }

    private void Set(string key, PreferenceValue value)
    {
        lock (valuesLock)
        {
            if (values.GetValueOrDefault(key) == value)
                return;
            values[key] = value;
            MarkChanged();
        }
    }

    private void MarkChanged()
    {
        unsaved = true;
        if (saveScheduled || disposed)
            return;
        saveScheduled = true;
        saveTimer.Change(SaveDelay, Timeout.InfiniteTimeSpan);
    }

    private KeyValuePair<string, PreferenceValue>[]? TakeUnsaved()
    {
        lock (valuesLock)
        {
            saveScheduled = false;
            if (!unsaved || disposed)
                return null;
            unsaved = false;
            return values.ToArray();
        }
    }
}
