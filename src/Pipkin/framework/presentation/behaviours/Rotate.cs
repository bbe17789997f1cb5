namespace Pipkin;

/// <summary>Spins its object about the upright axis, like a coin.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    public Vector3 angle;

    protected override void FirstFrame() => angle = Object.Angles;

    protected override void Frame()
    {
        angle.Y += Clock.Delta * DegreesPerSecond;
        Object.Angles = angle;
    }
}
