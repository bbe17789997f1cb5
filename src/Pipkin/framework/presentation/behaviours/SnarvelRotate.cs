namespace Pipkin.Snarvel;

/// <summary>Spins its object clockwise, even while game time stands still.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a frame, not a second.</summary>
    public float speed = 10;

    protected override void LateFrame() => Object.LocalRotation = (Object.LocalRotation - speed) % 360;
}
