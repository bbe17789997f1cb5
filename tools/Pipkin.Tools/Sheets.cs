/*
 * Plays each given level from its start through its hint and a wrong attempt to its finale, and
 * saves pictures on the way. Run splits the levels into pages and hands ShootLevel a callback, to
 * be called at three named moments while that level's game is alive. The callback saves a
 * screenshot and adds to the page's contact sheets, while ShootLevel fills a story sheet of its
 * own.
 */
using Pipkin.Content;

namespace Pipkin.Tools;

/// <summary>
/// Pictures to look at: every level's start, hint, win and whole story, contact sheets, and every screen.
/// </summary>
static class Sheets
{
    const int FullWidth = 1080, LevelsPerSheet = 18;

    public static int Run(string folder, int[] levels)
    {
        Directory.CreateDirectory(folder);
        foreach (var page in levels.Chunk(LevelsPerSheet))
        {
            // The keys have to match the moments that ShootLevel reports, since the callback looks
            // its sheet up by them.
            var sheets = new[] { "start", "hint", "won" }
                .ToDictionary(moment => moment, _ => new ContactSheet(columns: 6, screenWidth: 324));
            foreach (var shown in page)
            {
                ShootLevel(shown, Path.Combine(folder, $"{shown:000}-story.png"), moment =>
                {
                    Driver.SaveScreenshot(Path.Combine(folder, $"{shown:000}-{moment}.png"), FullWidth);
                    sheets[moment].Shoot();
                });
            }
            foreach (var (moment, sheet) in sheets)
                sheet.Save(Path.Combine(folder, $"contact-{moment}-{page[0]:000}.png"));
        }
        return 0;
    }

    /// <summary>
    /// The story runs: start, hint, the last wrong attempt, the first moves, and the finale in steps.
    /// </summary>
    static void ShootLevel(int shown, string storyPath, Action<string> shoot)
    {
        const int StoryLength = 8, MovesShown = 2;

        using var game = GameDriver.AtLevel(shown);
        using var story = new ContactSheet(columns: 4, screenWidth: 480, cardOnly: true);
        var (director, player) = (game.Level.Object.Get<Director>()!, new Player(game));
        game.Wait(0.2f);
        shoot("start");
        story.Shoot();

        Trial.TakeHint(game);
        shoot("hint");
        story.Shoot();

        player.Make(director.Solution.Blunders[^1]);
        game.Wait(0.35f);
        story.Shoot();
        game.Wait(7);

        foreach (var (place, move) in director.Solution.Moves.Index())
        {
            player.Make(move.Aim);
            if (place < MovesShown && place < director.Solution.Moves.Count - 1)
            {
                game.Wait(0.8f);
                story.Shoot();
            }
        }

        game.WaitUntil(() => director.HasFinaleBegun, seconds: 6);
        // With three or more moves, five pictures are taken by now, so the time left is split in
        // three: two pictures in the loop and the last one after it. A level of one move has three
        // pictures by now, and its gap is a fifth.
        var gap = MathF.Max(director.SecondsLeft, 1) / (StoryLength - story.Count);
        while (story.Count < StoryLength - 1)
        {
            game.Wait(gap);
            story.Shoot();
        }
        game.Wait(gap + 2);
        shoot("won");
        story.Shoot();
        story.Save(storyPath);
    }
}
