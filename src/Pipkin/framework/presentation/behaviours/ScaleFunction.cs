namespace Pipkin;

/// <summary>Takes its object to one of two scales, at once or in a tween.</summary>
public sealed class ScaleFunction : Component
{
    public Vector2 from, to;
    public bool isAnimation;
    public float duration, delay;

    public void Scale() => ScaleTo(to);

    public void Rewind() => ScaleTo(from);

    void ScaleTo(Vector2 scale)
    {
        if (isAnimation)
            Object.TweenScale(scale, duration).Delayed(delay);
        else
            Object.LocalScale = scale;
    }
}
