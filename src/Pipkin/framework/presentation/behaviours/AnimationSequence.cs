namespace Pipkin;

public enum AnimationType { Scale, Move, LocalMove, Rotate, LocalRotate, Fade }

/// <summary>A list of tweens, played all at once or one after the other.</summary>
public sealed class AnimationSequence : Component
{
    public bool isSequence;
    public List<Data> data = [];

    public void Play()
    {
        var chain = isSequence ? new TweenChain() : null;
        foreach (var step in data)
        {
            var tween = step.Play();
            chain?.Append(tween);
        }
    }

    /// <summary>One step. A fade uses the image and the value, and has no delay or ease of its own.</summary>
    public sealed class Data
    {
        public AnimationType type;
        public SceneObject transform = null!;
        public Image image = null!;

        /// <summary>The angles to turn to, or in x and y the scale or position.</summary>
        public Vector3 target;

        /// <summary>The opacity to fade to.</summary>
        public int value;

        public float duration, delay;
        public Ease ease = Ease.Linear;

        public bool IsFade => type == AnimationType.Fade;

        public Tween Play() => IsFade ? Fade() : Transform().Eased(ease).Delayed(delay);

        Tween Transform() => type switch
        {
            AnimationType.Scale => transform.TweenScale(target.AsVector2(), duration),
            AnimationType.Move => transform.TweenPosition(target.AsVector2(), duration),
            AnimationType.LocalMove => transform.TweenLocalPosition(target.AsVector2(), duration),
            AnimationType.Rotate => transform.TweenAngles(target, duration),
            _ => transform.TweenLocalAngles(target, duration),
        };

        Tween Fade() => new Tween(duration, () =>
        {
            var from = image.Alpha;
            return t => image.Color = Color.White.WithAlpha(float.Lerp(from, value, t));
        }).OwnedBy(image.Object);
    }
}
