/*
 * Runs the local mediation network by hand and looks at the cards it puts into the scene and the
 * events it raises. Start and one frame come before any request, and results arrive on later
 * frames, so the engine is stepped before they are read. The last test needs no network and builds
 * the cards directly.
 */
using Pipkin.Content;
using Pipkin.Providers;

namespace Pipkin.Tests;

public sealed class LocalNetworkTests
{
    [Fact]
    public void Banners_take_turns_in_the_strip_that_is_asked_for_and_earn_nothing()
    {
        using var engine = new TestEngine();
        AdServices.UseLocalNetworks();
        var network = Sdk.Mediation;
        List<double?> revenues = [];
        network.ImpressionRecorded += impression => revenues.Add(impression.Revenue);
        network.Start("key");
        engine.Step();

        network.LoadBanner(atBottom: false);
        engine.Step(2);
        Assert.Equal(Box.Between(new(0, 1780), Screen.Size), Strip());
        network.LoadBanner(atBottom: true);
        engine.Step(2);
        Assert.Equal(Box.Between(default, new(1080, 140)), Strip());

        HashSet<string> texts = [];
        foreach (var _ in Advert.All)
        {
            // The brand on show is read before a wait of 61 seconds brings the next turn. Each of
            // the two loads and each wait gives one impression, with a revenue of 0 and not null.
            texts.UnionWith(Scenes.FindAll<Label>().Select(label => label.Text));
            engine.Wait(61);
        }
        Assert.Superset(Advert.All.Select(advert => advert.Brand).ToHashSet(), texts);
        Assert.Equal(Enumerable.Repeat<double?>(0, 2 + Advert.All.Length), revenues);

        // The banner is destroyed before a frame has passed, so the pending load must not put up a
        // card afterwards.
        network.LoadBanner(atBottom: true);
        network.DestroyBanner();
        engine.Step(2);
        Assert.Null(Scenes.Find<AdCard>());

        static Box Strip() => Scenes.FindAll<AdCard>().Select(card => card.Object.ToWorld(card.Object.Rect)).Single();
    }

    [Fact]
    public void A_card_that_cannot_be_built_fails_to_load_and_to_show_on_a_later_frame()
    {
        using var engine = new TestEngine();
        // Building the card is what throws. Nothing is reported within the calls; the next step
        // brings both failures in the order of the requests.
        static Template Broken() => new("Broken", _ => throw new FileNotFoundException());
        var network = new LocalMediationNetwork(Broken, Broken, Broken);
        List<string> reports = [];
        network.Interstitial.LoadFailed += _ => reports.Add("load");
        network.Interstitial.ShowFailed += _ => reports.Add("show");
        network.Start("key");
        engine.Step();

        network.ShowInterstitial();
        network.LoadInterstitial();
        Assert.Empty(reports);
        engine.Step();
        Assert.Equal(["show", "load"], reports);
        Assert.False(network.IsInterstitialReady || network.IsVideoReady);
    }

    [Fact]
    public void Every_advert_is_marked_as_one_in_every_format()
    {
        using var engine = new TestEngine();
        Func<Advert, Template>[] formats = [AdCards.Banner, AdCards.FullScreen, AdCards.Rewarded];
        Assert.All(Advert.All.SelectMany(advert => formats.Select(format => format(advert).Build())),
            card => Assert.Contains(card.All<Label>(), label => label.Text == "Advertisement"));
    }
}
