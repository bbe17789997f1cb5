namespace Pipkin;

/// <summary>Makes its object outlive scene loads.</summary>
public sealed class DontDestroyOnLoadObject : Component
{
    protected override void Wake() => Object.Persist();
}
