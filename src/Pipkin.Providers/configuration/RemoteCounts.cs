namespace Pipkin.Providers;

/// <summary>How the game reads the remote numbers that are counts, levels or seconds.</summary>
public static class RemoteCounts
{
    /// <summary>
    /// The key's count; with no value at all, the fallback. A value that is not a whole number from 0 to the largest
    /// 32-bit one is refused with a warning that names the key, and the fallback applies.
    /// </summary>
    public static int GetCount(this IRemoteConfig config, string key, int fallback)
    {
        var value = config.GetValue(key);
        if (value.Text == "")
            return fallback;
        if (value.Count is { } count)
            return count;
        Log.Warning($"The remote \"{key}\" is not a whole number from 0 to {int.MaxValue}; {fallback} applies.");
        return fallback;
    }
}
