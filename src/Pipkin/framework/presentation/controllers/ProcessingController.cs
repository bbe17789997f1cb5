namespace Pipkin;

/// <summary>Holds a value from 0 to <see cref="Max"/>, and has a subclass show its progress every frame.</summary>
public abstract class ProcessingController : Component
{
    public int Max;

    /// <summary>What is shown. The subclass moves it; setting <see cref="Value"/> does not.</summary>
    public float currentValue;

    protected float value;

    public float Value
    {
        get => value;
        set => this.value = MathF.Max(0, MathF.Min(value, Max));
    }

    public abstract void UpdateValue(float value);

    protected override void Frame() => UpdateValue(currentValue);
}
