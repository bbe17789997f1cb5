/*
 * Checks how a JSON settings file becomes a GameSettings object and what is reported when it is
 * bad. Each test writes a file into the folder of the base class, loads it, and compares the whole
 * result by value. Warnings gathered by the base class show whether the loader complained, and how
 * often.
 */
namespace Pipkin.Tests;

public sealed class GameSettingsTests : FolderTest
{
    GameSettings Load(string json) => GameSettings.Load(Folder.Write("settings.json", json));

    [Fact]
    public void The_file_is_optional()
    {
        // The path is only named, not written, so the load meets a missing file and must return
        // the defaults silently.
        Assert.Equal(new GameSettings(), GameSettings.Load(Folder.PathOf("settings.json")));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void Every_key_reaches_its_setting()
    {
        var read = Load("""
            {"ads": false, "appOpenAds": false, "analytics": false, "firstScene": "Menu", "attributionKey": "k",
             "remoteConfigUrl": "http://a/", "probeUrl": "http://b/", "storeUrl": "market://c",
             "policyUrl": "http://d/", "geolocationUrl": "http://e/",
             "levelOrderUrl": "https://f/", "levelTextsUrl": "https://g/"}
            """);

        Assert.False(read.Ads || read.AppOpenAds || read.Analytics);
        // The values all differ, so two keys wired to each other's settings would show up here.
        Assert.Equal(
            ["Menu", "k", "http://a/", "http://b/", "market://c", "http://d/", "http://e/", "https://f/", "https://g/"],
            [read.FirstScene, read.AttributionKey, read.RemoteConfigUrl, read.ProbeUrl, read.StoreUrl, read.PolicyUrl,
                read.GeolocationUrl, read.LevelOrderUrl, read.LevelTextsUrl]);
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// In turn: a wrong type, an empty text, a null, an address that is not a web one, and an
    /// unknown key.
    /// </summary>
    [Theory]
    [InlineData("ads", "\"no\"")]
    [InlineData("firstScene", "\"\"")]
    [InlineData("probeUrl", "null")]
    [InlineData("policyUrl", "\"file:///etc/passwd\"")]
    [InlineData("adds", "false")]
    public void A_bad_entry_is_reported_with_file_and_key_and_the_rest_still_applies(string key, string value)
    {
        // The sound entry comes after the bad one, so reading has to go on past the fault for
        // Analytics to become false.
        Assert.Equal(new GameSettings { Analytics = false }, Load($"{{\"{key}\": {value}, \"analytics\": false}}"));
        Assert.Contains($"settings.json: \"{key}\"", Assert.Single(Warnings));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[\"top-secret\"]")]
    [InlineData("{\"ads\": false, \"attributionKey\": top-secret}")]
    [InlineData("{\"attributionKey\": [\"top-secret\"]}")]
    public void A_bad_file_is_reported_without_quoting_it(string json)
    {
        // In the third case "ads" is sound but the syntax breaks later, and the defaults are still
        // expected: nothing of a broken file is kept.
        Assert.Equal(new GameSettings(), Load(json));
        Assert.Contains("settings.json", Assert.Single(Warnings));
        Assert.DoesNotContain("secret", Warnings.Single());
    }

    [Fact]
    public void Printing_the_settings_does_not_give_the_key_away() =>
        Assert.DoesNotContain("secret", new GameSettings { AttributionKey = "secret" }.ToString());
}
