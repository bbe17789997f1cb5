/*
 * Plays the advertisement test scene through its buttons and keys and reads the outcome from the
 * open scene, the banner and the info lines. Start comes first in each test; StartWithAds adds a
 * preset consent answer and waits two seconds before the first tap. The address lookup runs
 * without that helper, against a loopback server of its own.
 */
using Pipkin.Providers;

namespace Pipkin.Tests;

public sealed class AdTestPanelTests : ShellTest
{
    [Fact]
    public void The_first_key_wins_and_its_interstitial_leads_to_the_menu_and_back()
    {
        StartWithAds();
        Tap("Hide");
        Game.Type(Keys.A | Keys.B);
        Until(() => AdCard.InFront is not null);
        Tap("CONTINUE");
        Until(() => OpenScene == "Menu");
        Assert.False(IsBannerUp);

        Tap("BACK");
        Until(() => OpenScene == "AdTest");
        Tap("Adaptive");
        Until(() => IsBannerUp);
        Assert.Single(Scenes.FindAll<SdkAutoInitializer>());
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void A_finished_video_is_logged()
    {
        StartWithAds();
        Tap("Rewarded");
        Game.Wait(4);
        Tap("reward");
        Until(() => Infos.Contains("ShowRewardedVideo True"));
    }

    /// <summary>
    /// A null reply stands for an empty address: the error is logged and the server must have heard
    /// no request.
    /// </summary>
    [Theory]
    [InlineData("""{"country":"Narnia","lat":1.5,"other":[]}""", "Narnia")]
    [InlineData("<html>", "error : The reply is not a JSON object.")]
    [InlineData(null, "error : No address is set.")]
    public void The_country_is_looked_up_once_and_only_at_a_set_address(string? reply, string logged)
    {
        using var server = new LoopbackServer().Answer(reply ?? "");
        Start(OnTestPanel with { GeolocationUrl = reply is null ? "" : server.Url });
        UntilAnswered(() => Infos.Contains("Locating..."));
        Assert.Contains(logged, Infos);
        Assert.Equal(reply is null ? [] : ["/json"], server.Requests);
    }

    void StartWithAds()
    {
        Start(OnTestPanel with { Ads = true }, () => ConsentDialog.AcceptConsent = 1);
        Game.Wait(2);
    }
}
