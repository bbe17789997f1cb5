/*
 * Plays a game whose data folder cannot be written, then makes the folder usable and waits for the
 * notice to go. Progress made in the meantime must be in the file afterwards. The helper checks
 * that the notice is legible and leaves the buttons in the top row free.
 */
namespace Pipkin.Tests;

public sealed class SaveNoticeTests
{
    [Fact]
    public void While_saves_fail_a_notice_says_why_over_a_game_that_plays_on_and_it_goes_once_a_save_gets_through()
    {
        using var folder = new TempFolder();
        // A data folder that is a file: nothing can be written into it.
        var data = folder.PathOf("data");
        File.WriteAllText(data, "");
        var path = Path.Combine(data, "preferences.json");
        using var store = PreferenceStore.Open(path);
        var settings = new GameSettings { Ads = false, AppOpenAds = false };
        using var game = new TestGame(store, settings, TestGame.BlankLevels);
        game.WaitForLevel();

        Assert.True(game.WaitUntil(() => SaveNotice.Instance.Message is not null));
        Assert.Equal("Can't save: a file is in the folder's place", SaveNotice.Instance.Message);
        AssertClearOfTheTopRow();
        game.Level.CompleteLevel();
        game.TapNext();
        game.WaitForLevel();
        // The win counts in memory although it could not be saved, and the notice outlasts the
        // change of level.
        Assert.Equal((1, true), (DataManager.levelUnlockAmount, SaveNotice.Instance.IsShown));

        File.Delete(data);
        Directory.CreateDirectory(data);
        // Saving is tried again while the game steps, so the wait has to keep stepping it.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            game.Step();
            return SaveNotice.Instance.Message is null;
        }, TimeSpan.FromSeconds(30)));
        Assert.Contains("\"levelUnlockAmount\": 1", File.ReadAllText(path));
    }

    /// <summary>Its words are at least 13 pixels high in the window as it opens, and it touches no button.</summary>
    static void AssertClearOfTheTopRow()
    {
        var label = Scenes.FindAll<Label>().Single(label => label.Text == SaveNotice.Instance.Message);
        // The scale turns the font size into scene units, where 26 stand for the 13 pixels.
        Assert.InRange(label.FontSize * label.Object.Scale.Y, 26, 40);
        var tag = label.Object.Parent!.ToWorld(label.Object.Parent!.Rect);
        // Buttons that lie wholly below the notice are left out, so the rest have to clear it
        // sideways.
        var buttons = Scenes.FindAll<Button>().Where(button => button.Object.IsActiveInScene)
            .Select(button => button.Object.ToWorld(button.Object.Rect)).Where(box => box.Max.Y > tag.Min.Y).ToList();
        // Without this count, an empty list would pass the check that follows.
        Assert.Equal(3, buttons.Count);
        Assert.All(buttons, box => Assert.True(
            box.Max.X < tag.Min.X || box.Min.X > tag.Max.X || box.Max.Y < tag.Min.Y, $"{box} touches {tag}"));
    }
}
