namespace Pipkin.Engine;

/// <summary>Integers and strings by key, in memory alone or kept in a file. Any thread may use it.</summary>
public sealed class PreferenceStore : IDisposable
{
    readonly Lock gate = new();
    readonly Dictionary<string, object> values = [];
    readonly PreferenceSaver? saver;

    /// <summary>A store that lives in memory.</summary>
    public PreferenceStore()
    {
    }

    PreferenceStore(string path)
    {
        var (file, spare) = (new PreferenceFile(path), new PreferenceFile(path + ".bak"));
        var (saved, lastGood) = (file.Read(), spare.Read());
        values = saved ?? lastGood ?? [];
        saver = new PreferenceSaver(file, spare, Snapshot);
        if (saved is null && lastGood is not null)
            Log.Warning($"Using the last good copy of {path}.");
        // Whichever of the two is missing is made again from the other.
        if (saved is null != lastGood is null)
            saver.NoteChange();
    }

    /// <summary>A store kept in a file. Faults of the file or the disk are logged, never thrown.</summary>
    public static PreferenceStore Open(string path) => new(path);

    public int GetInt(string key, int fallback = 0) => Get(key) is int value ? value : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public bool Has(string key) => Get(key) is not null;

    public void Delete(string key)
    {
        lock (gate)
        {
            if (values.Remove(key))
                saver?.NoteChange();
        }
    }

    public void Flush() => saver?.Flush();

    /// <summary>Saves what is still unsaved.</summary>
    public void Dispose() => saver?.Dispose();

    object? Get(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        lock (gate)
        {
            if (values.GetValueOrDefault(key) is T old && old.Equals(value))
                return;
            values[key] = value;
            saver?.NoteChange();
        }
    }

    KeyValuePair<string, object>[] Snapshot()
    {
        lock (gate)
            return [.. values];
    }
}
