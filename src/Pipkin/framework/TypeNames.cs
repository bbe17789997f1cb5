namespace Pipkin;

/// <summary>How the game names its types in logs, registry keys and object names.</summary>
public static class TypeNames
{
    const string Root = nameof(Pipkin) + ".";

    /// <summary>The full name, less the namespace that the whole game shares.</summary>
    public static string Of(Type type)
    {
        var name = type.FullName ?? type.Name;
        return name.StartsWith(Root, StringComparison.Ordinal) ? name[Root.Length..] : name;
    }
}
