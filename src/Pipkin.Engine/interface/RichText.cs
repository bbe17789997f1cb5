using System.Globalization;
using System.Text.RegularExpressions;

namespace Pipkin.Engine;

readonly record struct TextStyle(float Size, bool IsBold, Color? Color = null);

/// <summary>
/// Text with <c>&lt;b&gt;</c>, <c>&lt;size=30&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> markup. A tag holds until its
/// closing tag or the end; anything else in angle brackets is plain text.
/// </summary>
static partial class RichText
{
    public static int CountLetters(string text) => Tag().Replace(text, "").Length;

    /// <summary>The first letters of the text, with all its tags.</summary>
    public static string FirstLetters(string text, int count) =>
        TagOrLetter().Replace(text, match => match.Length > 1 || count-- > 0 ? match.Value : "");

    public static IEnumerable<(string Text, TextStyle Style)> Runs(string text, TextStyle plain)
    {
        var (style, from) = (plain, 0);
        foreach (Match tag in Tag().Matches(text))
        {
            yield return (text[from..tag.Index], style);
            from = tag.Index + tag.Length;
            style = tag.Value switch
            {
                "<b>" => style with { IsBold = true },
                "</b>" => style with { IsBold = plain.IsBold },
                "</size>" => style with { Size = plain.Size },
                "</color>" => style with { Color = null },
                ['<', 's', ..] => style with { Size = int.Parse(tag.Value[6..^1], CultureInfo.InvariantCulture) },
                _ => style with { Color = Color.Hex(Convert.ToInt32(tag.Value[8..^1], 16)) },
            };
        }
        yield return (text[from..], style);
    }

    const string TagPattern = "</?b>|</size>|</color>|<size=[0-9]{1,3}>|<color=#[0-9a-fA-F]{6}>";

    [GeneratedRegex(TagPattern)]
    private static partial Regex Tag();

    [GeneratedRegex(TagPattern + "|.", RegexOptions.Singleline)]
    private static partial Regex TagOrLetter();
}
