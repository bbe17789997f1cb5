/*
 * Builds a new table on each call that pairs its named slots with clips from Sounds; the clips
 * themselves are shared static objects, not made anew.
 */
namespace Pipkin.Content;

/// <summary>Which clip the game plays for what.</summary>
static class GameSounds
{
    public static SoundTable Table() => new()
    {
        click = Sounds.Click,
        bg = Sounds.Music,
        levelComplete = Sounds.LevelComplete,
        collectCoin = Sounds.CollectCoin,
        clap = Sounds.Clap,
        right = Sounds.Right,
        wrong = Sounds.Wrong,
        correct = Sounds.Correct,
        move = Sounds.Move,
        Girl_Chuckle = Sounds.Chuckle,
        slap = Sounds.Slap,
        eat = Sounds.Eat,
    };
}
