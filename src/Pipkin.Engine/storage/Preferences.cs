namespace Pipkin.Engine;

/// <summary>The saved integers and strings. A value of the other type reads as a missing one.</summary>
public static class Preferences
{
    static PreferenceStore current = new();

    static Preferences() => Statics.OnReset(() => current = new());

    /// <summary>The store stays the caller's to dispose.</summary>
    public static void Use(PreferenceStore store) => current = store;

    public static int GetInt(string key, int fallback = 0) => current.GetInt(key, fallback);

    /// <summary>A count, a level or seconds; a saved number below 0 reads as the fallback, with a warning.</summary>
    public static int GetCount(string key, int fallback = 0) => current.GetCount(key, fallback);

    public static void SetInt(string key, int value) => current.SetInt(key, value);

    public static string GetString(string key) => current.GetString(key);

    public static void SetString(string key, string value) => current.SetString(key, value);

    public static bool Has(string key) => current.Has(key);

    /// <summary>Why progress can't be saved, in a few words, while it can't; none while saving works.</summary>
    public static string? SaveProblem => current.SaveProblem;

    /// <summary>Waits for the disk. Changes get there in a moment without this too.</summary>
    public static void Flush() => current.Flush();
}
