namespace Pipkin;

/// <summary>A wrong action, made by letting go of its <see cref="Choice.check"/> near it.</summary>
public sealed class ItemDeselect : Choice
{
    public float radiusClick = 2;

    protected override void Frame()
    {
        if (!Pointer.WasReleased || !interact || !Physics.Reaches(check, Object.Position, radiusClick))
            return;
        LevelFeedback.CountWrongAction(Object.GetAbove<LevelBase>());
        Report();
        dataAnimation.Play();
    }
}
