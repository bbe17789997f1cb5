/*
 * Covers the win screen's typed text and single-use button, and the rating popup's choice between
 * opening the store and just closing. Both tests call the screen's own methods beside real taps
 * and read the result from the simulated game.
 */
namespace Pipkin.Tests;

public class WinAndRateTests
{
    [Fact]
    public void The_win_screen_types_its_text_and_its_button_acts_once()
    {
        using var game = TestGame.WithBlankLevels();
        game.Level.titleWin = "What a clever cat!";
        game.Level.CompleteLevel();
        game.Wait(1.5f);
        var screen = game.WinScreen!;
        Assert.StartsWith("What", screen.titleWin.Text);
        // After 1.5 seconds the text must be begun but unfinished; 0.6 seconds later it must be
        // complete.
        Assert.DoesNotContain("cat", screen.titleWin.Text);
        game.Wait(0.6f);
        Assert.Equal("What a clever cat!", screen.titleWin.Text);

        game.TapNext();
        // Calls the handler again after the tap; one "Show Success" line must remain the only one.
        screen.BtnNext();
        Assert.False(screen.winAnimation.skeletonAnimation!.IsAlive);
        game.WaitForLevel();
        Assert.Single(game.Lines, line => line.Text == "Show Success");
        Assert.Null(game.WinScreen);
    }

    [Theory]
    [InlineData(null, "", "market://details?id=pipkin")]
    [InlineData(4, "https://store.example/pipkin", "https://store.example/pipkin")]
    [InlineData(3, "", null)]
    public void Four_stars_or_more_lead_to_the_store(int? stars, string storeUrl, string? opens)
    {
        // With an empty address, a high rating falls back to the market link.
        var settings = TestGame.Quiet with { StoreUrl = storeUrl };
        using var game = TestGame.WithBlankLevels(settings: settings, interruptions: true);
        string? opened = null;
        Links.Launcher = link => opened = link;
        var popup = Resources.Load<Template>("UI/Rate")!.Instantiate().Get<RatePopup>()!;
        game.Wait(0.6f);

        // Null leaves the popup untouched, which counts as five stars. Star 4 is element 3 of the
        // array.
        if (stars is { } chosen)
            game.Tap(popup.stars[chosen - 1]);
        Assert.Equal(stars ?? 5, popup.Object.All<Image>().Count(image => image.Sprite == popup.starOn));
        popup.RateNow();

        // The rating is recorded only when a link opens, while the popup closes in every case.
        Assert.Equal((opens, opens is not null, false), (opened, DataManager.rate, popup.IsAlive));
    }
}
