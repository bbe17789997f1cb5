namespace Pipkin.Engine;

/// <summary>Everything the engine is told about a game.</summary>
public sealed record GameDefinition
{
    public string Version { get; init; } = "";

    /// <summary>The scenes, each named by its template. A scene's index is its place here.</summary>
    public required IReadOnlyList<Template> Scenes { get; init; }

    public required string FirstScene { get; init; }

    /// <summary>Back to front. One must be <see cref="View.DefaultLayer"/>, where views without a layer go.</summary>
    public IReadOnlyList<string> SortingLayers { get; init; } = [View.DefaultLayer];

    /// <summary>The resource at a path, or none. Called from any thread.</summary>
    public Func<string, object?> Resources { get; init; } = _ => null;

    /// <summary>The template under a key, or none.</summary>
    public Func<string, Template?> Assets { get; init; } = _ => null;

    public Action? BeforeFirstScene { get; init; }
    public Action? AfterFirstScene { get; init; }
}
