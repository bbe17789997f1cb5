using System.Globalization;

namespace Pipkin.Providers;

/// <summary>A remote value. Read as a type that it isn't, it gives 0 or false.</summary>
public readonly record struct RemoteValue(string Text)
{
    public long Integer => long.TryParse(Text, CultureInfo.InvariantCulture, out var integer) ? integer : 0;

    public bool Boolean => bool.TryParse(Text, out var boolean) ? boolean : Integer != 0;
}
