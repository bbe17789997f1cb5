namespace Pipkin;

/// <summary>Nudges its object, for a level's events to call once a frame.</summary>
public sealed class MoveController : Component
{
    const float ShareOfStep = 0.1f;

    public int speed;

    public void Move(Vector2 direction) => Object.Position += ShareOfStep * speed * Clock.Delta * direction;
}
