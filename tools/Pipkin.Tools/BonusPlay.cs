using Pipkin.Content;

namespace Pipkin.Tools;

/// <summary>The bonus pictures, played through the pointer alone.</summary>
public static class BonusPlay
{
    static BonusLevelManager Chooser => BonusLevelManager.Instance;

    /// <summary>None unless the bonus scene is open.</summary>
    public static SpawnLevelBonus? Scene => Scenes.Find<SpawnLevelBonus>();

    /// <summary>Goes through the chooser and every layer, and back. Returns what went wrong, or none.</summary>
    /// <param name="look">Called as each layer comes into play, and at the finished picture.</param>
    public static string? Run(int index, float pace = 1, float slip = 0, Action? look = null)
    {
        try
        {
            using var game = GameDriver.AtLevel(1);
            DataManager.currentLevelBonus = index;
            game.TapAndWait(Chooser.btnshow);
            game.PlayBonus();

            var director = Scene!.levelBonus!.Object.Get<Director>()!;
            if (director.UnusedParts is [var unused, ..])
                return $"the part \"{unused}\" is not used";
            foreach (var (place, move) in director.Solution.Moves.Index())
            {
                if (Scene.btnAddEraser.Object.Active)
                    game.TapAndWait(Scene.btnAddEraser);
                look?.Invoke();
                game.RubLayer(pace, slip);
                if (!move.IsDone())
                    return $"layer {place + 1} is still there";
            }
            look?.Invoke();

            game.TapAndWait(Scene.btnDone);
            game.WaitForLevel();
            return Chooser.CurrentRow.isComplete ? game.Errors.FirstOrDefault() : "it is not saved as finished";
        }
        catch (InvalidOperationException failure)
        {
            return failure.Message;
        }
    }

    /// <summary>Taps Play in the open chooser, and waits for the picture.</summary>
    public static void PlayBonus(this GameDriver game)
    {
        game.TapAndWait(Chooser.btnPlay);
        if (!game.WaitUntil(() => Scene?.levelBonus is not null))
            throw new InvalidOperationException($"No bonus picture came. {string.Join(" ", game.Errors)}");
    }

    /// <summary>Rubs over the layer in play, and lets the next one's flash fade.</summary>
    public static void RubLayer(this GameDriver game, float pace = 1, float slip = 0)
    {
        new Player(game, pace, slip).Make(Solution.Of(Scene!.levelBonus!).Next!.Aim);
        game.Wait(1.1f);
    }
}
