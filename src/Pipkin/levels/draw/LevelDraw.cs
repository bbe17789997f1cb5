namespace Pipkin;

/// <summary>Draw one stroke in the right place.</summary>
public sealed class LevelDraw : DrawLevel
{
    /// <summary>The target area. Without one, no stroke is judged.</summary>
    public Collider? collider2D;

    protected override void FirstFrame() => BeginLevel();

    protected override void Judge()
    {
        if (collider2D is null)
            return;
        if (!Traces(collider2D))
        {
            Reject();
            return;
        }
        Accept();
        SoundEx.Play(Clips.correct);
    }
}
