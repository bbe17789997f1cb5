namespace Pipkin;

/// <summary>Fades the sprite on its object.</summary>
public sealed class FadeFunction : Component
{
    public float duration = 0.5f;

    public void Fade(float alpha) => Object.Get<SpriteView>()!.TweenAlpha(alpha, duration);
}
