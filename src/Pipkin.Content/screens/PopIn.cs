namespace Pipkin.Content;

/// <summary>Grows its object from nothing as it appears.</summary>
sealed class PopIn : Component
{
    protected override void SwitchedOn()
    {
        Object.LocalScale = Vector2.Zero;
        Object.TweenScale(Vector2.One, 0.35f).Eased(Ease.OutBack).Unscaled();
    }
}
