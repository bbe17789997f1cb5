/*
 * Runs each level of Shown.All through the scripts in Trial and judges what they leave: a reported
 * fault, unused parts of the drawing or a text shrunk too far. One more test loads a level icon
 * directly.
 */
using Pipkin.Content;
using Pipkin.Tools;

namespace Pipkin.Tests;

public class PuzzleTests
{
    public static TheoryData<int> Levels => [.. Shown.All];

    /// <summary>
    /// Waiting and wrong attempts don't win; a slow, quick or shaky hand does, also after those and the hint.
    /// </summary>
    [Theory, MemberData(nameof(Levels))]
    public void A_level_is_won_by_the_right_idea_and_by_nothing_else(int shown)
    {
        // Run gives null for a trial without a fault; the first fault ends the test under that
        // trial's name.
        foreach (var trial in Trial.All)
            if (trial.Run(shown) is { } fault)
                Assert.Fail($"{trial.Name}: {fault}");
    }

    [Theory, MemberData(nameof(Levels))]
    public void A_level_uses_all_of_its_drawing_and_its_texts_fit(int shown)
    {
        using var game = TestGame.AtLevel(shown);
        Assert.Empty(game.Level.Object.Get<Director>()!.UnusedParts);

        Trial.TakeHint(game);
        AssertLegible(game.Hud.levelTitle);
        AssertLegible(Scenes.Find<HintPopup>()!.text);

        Trial.Plain.Win(game);
        // WinScreen can be null short of a win, so its title is read only after the winning moves
        // and this wait.
        game.Wait(1.2f);
        AssertLegible(game.WinScreen!.titleWin);
    }

    [Fact]
    public void A_level_icon_is_filled_in_by_the_next_frame()
    {
        using var game = TestGame.AtLevel(1);
        var icon = Resources.Load<Sprite>("icon_level/level_20")!.Texture!;
        game.Step();

        Assert.Equal(1, icon.ShareAbove(0.9f), precision: 2);
        Assert.Null(Resources.Load<Sprite>("icon_level/level_999"));
    }

    static void AssertLegible(Label label)
    {
        Assert.NotEmpty(label.Text);
        // Shrink scales the font size: 40 at 0.8 is drawn at 32, the smallest that passes.
        Assert.True(label.Shrink >= 0.8f, $"\"{label.Text}\" is too long.");
    }
}
