namespace Pipkin;

/// <summary>The templates of visual effects, by name.</summary>
public static class VfxManager
{
    public const string Star = "Star";

    public static Template? GetVfx(string name) => Resources.Load<Template>("Vfx/" + name);
}
