/*
 * Turns an optional JSON file into a record of switches, a scene name and addresses. Load reads
 * the file into a table of values, and each setting then takes its own key out of that table,
 * checks the value's type and form, and keeps its default if the check fails. Load only returns
 * the record: Current holds plain defaults until a caller assigns it, and goes back to them on a
 * reset.
 */
namespace Pipkin;

/// <summary>The switches and addresses of settings.json. An empty address is not set.</summary>
public sealed record GameSettings
{
    /// <summary>What the store knows the game by.</summary>
    public const string PackageName = "pipkin";

    static GameSettings() => Statics.OnReset(() => Current = new());

    public static GameSettings Current { get; set; } = new();

    public bool Ads { get; init; } = true;
    public bool AppOpenAds { get; init; } = true;
    public bool Analytics { get; init; } = true;
    public string FirstScene { get; init; } = "Preload";
    public string RemoteConfigUrl { get; init; } = "";
    public string ProbeUrl { get; init; } = "";
    public string StoreUrl { get; init; } = "";
    public string PolicyUrl { get; init; } = "";
    public string GeolocationUrl { get; init; } = "";
    public string LevelOrderUrl { get; init; } = "";
    public string LevelTextsUrl { get; init; } = "";

    /// <summary>A secret: never log it.</summary>
    public string AttributionKey { get; init; } = "";

    /// <summary>
    /// A configured StoreUrl is returned whatever packageName is; only without one does the name go
    /// into a market link.
    /// </summary>
    public string StoreLink(string packageName = PackageName) =>
        StoreUrl != "" ? StoreUrl : $"market://details?id={packageName}";

    /// <summary>The file is optional. Whatever is wrong in it is logged, by key and never by value.</summary>
    public static GameSettings Load(string path)
    {
        var defaults = new GameSettings();
        if (!Path.Exists(path))
            return defaults;
        if (!JsonFile.TryRead(path, out var values, out var problem))
        {
            Log.Warning($"{path} can't be used: {problem}. The default settings apply.");
            return defaults;
        }

        var settings = new GameSettings
        {
            Ads = Switch("ads", defaults.Ads),
            AppOpenAds = Switch("appOpenAds", defaults.AppOpenAds),
            Analytics = Switch("analytics", defaults.Analytics),
            FirstScene = Take("firstScene", defaults.FirstScene, "the name of a scene", name => name != ""),
            RemoteConfigUrl = Address("remoteConfigUrl"),
            ProbeUrl = Address("probeUrl"),
            StoreUrl = Take("storeUrl", "", "a web or store link", url => IsAddress(url) || Links.IsStoreLink(url)),
            PolicyUrl = Address("policyUrl"),
            GeolocationUrl = Address("geolocationUrl"),
            LevelOrderUrl = Address("levelOrderUrl"),
            LevelTextsUrl = Address("levelTextsUrl"),
            AttributionKey = Take("attributionKey", "", "a string"),
        };
        // This must come after the initializer: each lookup there has removed its key, so only
        // unknown keys are left. A known key with a bad value is gone too, and so gets one
        // warning, not two.
        foreach (var key in values.Keys)
            Log.Warning($"{path}: \"{key}\" is not a setting, and is ignored.");
        return settings;

        bool Switch(string key, bool fallback) => Take(key, fallback, "true or false");

        string Address(string key) => Take(key, "", "an http or https address", IsAddress);

        // Empty passes, so the file may spell out an unset address without a warning.
        static bool IsAddress(string url) => url == "" || Web.IsAddress(url);

        T Take<T>(string key, T fallback, string expected, Func<T, bool>? isValid = null)
        {
            // Removing the key, not just reading it, is what marks it as known. A missing key
            // falls back silently.
            if (!values.Remove(key, out var found))
                return fallback;
            // The type is tested first, so isValid only ever sees a T. If "ads" holds the text
            // "yes", it is no bool, and the switch stays at its default, true.
            if (found is T value && (isValid?.Invoke(value) ?? true))
                return value;
            Log.Warning($"{path}: \"{key}\" must be {expected}; its default is used.");
            return fallback;
        }
    }

    /// <summary>Leaves out the key, and the addresses, which may carry keys of their own.</summary>
    public override string ToString() =>
        $"ads {Ads}, appOpenAds {AppOpenAds}, analytics {Analytics}, firstScene {FirstScene}";
}
