namespace Pipkin.Content;

/// <summary>Brings on one of the dancers to play the win screen's cue, never the same one twice running.</summary>
sealed class Celebration(DataUIAnimation cue, Skeleton[] dancers) : Component
{
    static int turn;

    static Celebration() => Statics.OnReset(() => turn = 0);

    protected override void Wake()
    {
        turn = (turn + Dice.Range(1, dancers.Length)) % dancers.Length;
        cue.skeletonAnimation = dancers[turn];
        dancers[turn].Object.Active = true;
        cue.Play();
    }
}
