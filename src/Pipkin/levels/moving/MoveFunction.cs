namespace Pipkin;

/// <summary>Glides its object to a place in the world when one of a level's events asks.</summary>
public sealed class MoveFunction : Component
{
    public Vector2 target;
    public float duration;

    public void Move() => Object.TweenPosition(target, duration);
}
