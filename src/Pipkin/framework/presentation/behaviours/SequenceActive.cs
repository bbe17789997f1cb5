namespace Pipkin;

/// <summary>Steps through its object's children, showing one at a time and none after the last.</summary>
public sealed class SequenceActive : Component
{
    public int index;

    /// <summary>The unscaled seconds before each child shows; a child beyond the list shows at once.</summary>
    public float[] delay = [];

    public void Next()
    {
        index++;
        Log.Info($"{index}-{Object.Children.Count}");
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (i == index && i < delay.Length)
                Timer.DelayedCall(delay[i], () => child.Active = true);
            else
                child.Active = i == index;
        }
    }
}
