namespace Pipkin;

/// <summary>A wrong action, made by letting go of its <see cref="Choice.check"/> near it.</summary>
public sealed class ItemDeselect : Choice
{
    public float radiusClick = 2;

    /// <summary>Once it no longer interacts, a release near it is only no longer counted; it still reports.</summary>
    protected override void Frame()
    {
        if (!Pointer.WasReleased || !Physics.Reaches(check, Object.Position, radiusClick))
            return;
        if (interact)
            LevelFeedback.CountWrongAction(Object.GetAbove<LevelBase>());
        Report();
        dataAnimation.Play();
    }
}
