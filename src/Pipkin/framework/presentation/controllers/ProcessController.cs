namespace Pipkin;

/// <summary>A value from 0 to a maximum, whose changes a subclass shows.</summary>
public abstract class ProcessController : BehaviourController
{
    public float maxValue, currentsValue;

    public void SetValue(float value) => OnUpdate(currentsValue = Clamped(value));

    /// <summary>The value changes at once; what is shown follows it in a tween.</summary>
    public void EditValue(float value, Action? OnCompleteProcessing = null)
    {
        var start = currentsValue;
        currentsValue = Clamped(value);
        UpdateValue(start, currentsValue, OnUpdate, OnCompleteProcessing);
    }

    public abstract void OnUpdate(float value);

    float Clamped(float value) => MathF.Max(0, MathF.Min(value, maxValue));
}
