namespace Pipkin;

/// <summary>Keeps the screen from going to sleep.</summary>
public sealed class NeverSleep : Component
{
    protected override void FirstFrame() => App.KeepsScreenAwake = true;
}
