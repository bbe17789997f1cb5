namespace Pipkin.Engine;

/// <summary>A channel of the mixer that lives and dies with a scene object.</summary>
public sealed class SoundSource : Component
{
    public Channel Channel { get; } = new();

    protected override void Destroyed() => Channel.Dispose();
}
