namespace Pipkin;

/// <summary>Marks a list field whose order is its author's to choose. The running game does not read it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class Reorderable : Attribute
{
    public string elementHeader { get; set; } = "";
    public bool headerZeroIndex { get; set; }
}
