using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>
/// Rich text in the middle of its object's rectangle, wrapped to its width and shrunk if it would not fit. Without
/// a rectangle it is centred on the object and breaks only at line feeds.
/// </summary>
public sealed partial class Label(string text = "") : Graphic
{
    const float LineHeight = 1.22f, SmallestShrink = 0.5f;

    readonly record struct Word(string Text, TextStyle Style, float X, int Line, float Width);

    readonly List<(SKTextBlob Glyphs, Color? Color)> laidOut = [];
    (string, float, bool, bool, Box) laidOutFor;
    float shrink = 1;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = 48;
    public bool IsBold { get; set; } = true;
    public bool AlignsLeft { get; set; }

    /// <summary>The share of <see cref="FontSize"/> that the text is shown at: 1 unless it had to shrink.</summary>
    public float Shrink
    {
        get
        {
            LayOut();
            return shrink;
        }
    }

    internal override void Draw(Painter painter)
    {
        LayOut();
        painter.Canvas.Scale(1, -1);
        foreach (var (glyphs, color) in laidOut)
            painter.Canvas.DrawText(glyphs, 0, 0, painter.Brush(color?.WithAlpha(Alpha) ?? Color));
    }

    protected override void Destroyed()
    {
        laidOut.ForEach(static run => run.Glyphs.Dispose());
        laidOut.Clear();
    }

    void LayOut()
    {
        if (laidOutFor == (Text, FontSize, IsBold, AlignsLeft, Object.Rect))
            return;
        laidOutFor = (Text, FontSize, IsBold, AlignsLeft, Object.Rect);
        Destroyed();
        PlaceWords();
    }

    // A method of its own, since its closure is allocated on entry and the check above runs in every frame.
    void PlaceWords()
    {
        var rect = Object.Rect;
        var room = rect.Size == default ? new Vector2(float.MaxValue) : rect.Size;
        var words = Wrap(room.X, shrink = 1);
        while (shrink > SmallestShrink && words.Exists(Overflows))
            words = Wrap(room.X, shrink -= 0.05f);

        // Capitals, which stand about 0.73 of the size tall, are what the eye centres.
        var firstBaseline = -rect.Center.Y - Height(words.LastOrDefault().Line) / 2 + FontSize * shrink * 0.365f;
        foreach (var line in words.GroupBy(word => word.Line))
        {
            var left = AlignsLeft ? rect.Min.X : rect.Center.X - line.Max(word => word.X + word.Width) / 2;
            foreach (var word in line)
            {
                using var font = Typeface.Font(word.Style.Size * shrink, word.Style.IsBold);
                var origin = new SKPoint(left + word.X, firstBaseline + Height(line.Key));
                if (SKTextBlob.Create(word.Text, font, origin) is { } glyphs)
                    laidOut.Add((glyphs, word.Style.Color));
            }
        }

        bool Overflows(Word word) => word.X + word.Width > room.X || Height(word.Line + 1) > room.Y;
    }

    float Height(int lines) => lines * FontSize * shrink * LineHeight;

    List<Word> Wrap(float width, float scale)
    {
        List<Word> words = [];
        var (x, line, canBreak) = (0f, 0, false);
        foreach (var (run, style) in RichText.Runs(Text, new TextStyle(FontSize, IsBold)))
        {
            using var font = Typeface.Font(style.Size * scale, style.IsBold);
            foreach (var token in Token().Matches(run).Select(match => match.Value))
            {
                var (advance, isWord) = (token == "\n" ? 0 : font.MeasureText(token), token is not (" " or "\n"));
                if (token == "\n" || isWord && canBreak && x + advance > width)
                    (x, line) = (0, line + 1);
                if (isWord)
                    words.Add(new Word(token, style, x, line, advance));
                (x, canBreak) = (x + advance, token == " ");
            }
        }
        return words;
    }

    [GeneratedRegex("[^ \n]+|[ \n]")]
    private static partial Regex Token();
}
