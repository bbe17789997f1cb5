namespace Pipkin;

/// <summary>The game's named clips. One that is left unset plays as silence.</summary>
public sealed class SoundTable
{
    public const string ResourcePath = "Sound Table";

    public SoundClip? click, bg, levelComplete, collectCoin, clap, right, wrong, correct, move, Girl_Chuckle, slap, eat;
}
