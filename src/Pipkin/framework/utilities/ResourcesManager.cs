namespace Pipkin;

/// <summary>A marker for a scene's object; it has no behaviour.</summary>
public sealed class ResourcesManager : Component;
