using Pipkin.Content;

namespace Pipkin.Tests;

/// <summary>Finds and taps what the player can see of the main scene's screens.</summary>
static class OnScreen
{
    public static readonly Vector2 Picture = new(540, 1090);

    public static bool Shows<T>() where T : class => Scenes.Find<T>() is not null;

    /// <summary>Taps the one shown button of that name, and lets what it opens or closes come to rest.</summary>
    public static void TapButton(this TestGame game, string name)
    {
        game.Tap(Scenes.FindAll<Button>().Single(button => button.Object.Name == name));
        game.Wait(0.4f);
    }

    public static void Escape(this TestGame game)
    {
        game.Type(Keys.Back);
        game.Wait(0.4f);
    }

    public static void Win(this TestGame game) => game.Tap(Picture);

    /// <summary>A game whose every level is won by a press on the picture.</summary>
    public static TestGame TapToWinGame(int shown, Func<GameDefinition, GameDefinition>? change = null) =>
        TestGame.AtLevel(shown, change: game =>
        {
            var withLevels = TestGame.EveryLevel(TapToWin)(game);
            return change?.Invoke(withLevels) ?? withLevels;
        });

    static void TapToWin(SceneObject level)
    {
        level.Add(new BoxCollider(Card.InWorld));
        level.Add(new MouseEvent { onMouseDown = level.Add<LevelBase>().CompleteLevel });
    }
}
