using System.Globalization;

namespace Pipkin.Providers;

/// <summary>A remote value. Read as a type that it isn't, it gives 0 or false.</summary>
public readonly record struct RemoteValue(string Text)
{
    public long Integer => long.TryParse(Text, CultureInfo.InvariantCulture, out var integer) ? integer : 0;

    public bool Boolean => bool.TryParse(Text, out var boolean) ? boolean : Integer != 0;

    /// <summary>
    /// A whole number from 0 to the largest 32-bit one, written in digits alone; none for anything else, so that a
    /// sign, an exponent, a fraction or a number too large for 32 bits is never taken for some other number.
    /// </summary>
    public int? Count => AsCount(Text);

    /// <summary>The same, for a piece of a longer text; blanks around the digits are allowed.</summary>
    public static int? AsCount(string text) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var count) ? count : null;
}
