namespace Pipkin;

/// <summary>Glides its object to a place in the world when one of a level's events asks.</summary>
public sealed class MoveFunction : Component
{
    public Vector2 target;
    public float duration;

    Tween? glide;

    /// <summary>A glide still on its way is given up, or it would pull the object back to where it was going.</summary>
    public void Move()
    {
        glide?.Kill();
        glide = Object.TweenPosition(target, duration);
    }
}
