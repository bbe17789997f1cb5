namespace Pipkin;

/// <summary>The scenes that the loaders can be pointed at, by name.</summary>
public enum SceneName { Preload, Main, Menu }
