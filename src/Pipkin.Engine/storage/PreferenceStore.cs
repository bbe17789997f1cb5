namespace Pipkin.Engine;

/// <summary>Integers and strings by key, in memory alone or kept in a file. Any thread may use it.</summary>
public sealed class PreferenceStore : IDisposable
{
    readonly Lock gate = new();
    readonly Dictionary<string, object> values = [];
    readonly HashSet<string> misread = [];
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

    public int GetInt(string key, int fallback = 0) => Get(key, fallback, "an integer");

    /// <summary>For a count, a level or seconds: a number below 0 is refused like one of the wrong type.</summary>
    public int GetCount(string key, int fallback = 0) =>
        Get(key, fallback, "a whole number from 0 up", (int count) => count >= 0);

    public void SetInt(string key, int value) => Set(key, value);

    public string GetString(string key) => Get(key, "", "a string");

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Also true when the value is of no use.</summary>
    public bool Has(string key)
    {
        lock (gate)
            return values.ContainsKey(key);
    }

    /// <summary>A few words on why progress can't be saved, while it can't; none while saving works.</summary>
    public string? SaveProblem => saver?.Problem;

    public void Flush() => saver?.Flush();

    /// <summary>Saves what is still unsaved.</summary>
    public void Dispose() => saver?.Dispose();

    T Get<T>(string key, T fallback, string expected, Func<T, bool>? isValid = null)
    {
        lock (gate)
        {
            var found = values.GetValueOrDefault(key);
            if (found is T value && (isValid?.Invoke(value) ?? true))
                return value;
            if (found is null || found == PreferenceFile.Unusable || !misread.Add(key))
                return fallback;
        }
        Log.Warning($"The saved \"{key}\" is not {expected}; its default is used.");
        return fallback;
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
