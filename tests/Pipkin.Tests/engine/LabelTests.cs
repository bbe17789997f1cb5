/*
 * Checks a Label's layout by drawing it and measuring its coloured pixels. Show puts a label in a
 * 400 by 130 box in the middle of the screen, and Ink gives the bounds of the pixels that pass a
 * colour test, or null if none do. Those bounds are measured from the middle of the screen.
 */
namespace Pipkin.Tests;

public class LabelTests : PixelTest
{
    [Theory]
    [InlineData("HELLO", 1, false), InlineData("HELLO\nHELLO", 2, false), InlineData("HELLO HELLO HELLO", 2, false)]
    [InlineData("HELLOHELLOHELLO", 1, true), InlineData("HELLO HELLO HELLO HELLO HELLO HELLO", 2, true)]
    public void Text_is_wrapped_then_shrunk_to_fit_and_stands_in_the_middle(string text, int lines, bool shrinks)
    {
        var label = Show(text);
        var ink = Ink(color => color.R > 0.5f)!.Value;

        Assert.Equal(shrinks, label.Shrink < 1);
        Assert.InRange(ink.Center.Length(), 0, 4);
        Assert.True(ink.Size is { X: <= 400, Y: <= 130 });
        // Counts the lines from the ink alone. Rounding up lets capitals lower than a full line
        // count as one, so a quotient of 1.6 means two lines.
        Assert.Equal(lines, (int)MathF.Ceiling(ink.Size.Y / (label.FontSize * label.Shrink * 1.22f)));
    }

    [Fact]
    public void Markup_colours_and_sizes_only_what_it_encloses()
    {
        Show("<color=#00FF00><size=96>H</size></color>H");
        var (green, white) = (Ink(color => color == Green)!.Value, Ink(color => color == Color.White)!.Value);
        Assert.True(green.Max.X < white.Min.X);
        // Both glyphs are an H, so their heights compare as their font sizes do.
        Assert.Equal(2, green.Size.Y / white.Size.Y, 0.2f);
    }

    [Fact]
    public void A_label_follows_its_text_down_to_nothing()
    {
        var label = Show("HELLO");
        label.AlignsLeft = true;
        // The left edge of the 400 wide box is at -200.
        Assert.InRange(Ink(color => color != Black)!.Value.Min.X, -200, -194);
        label.Text = "";
        Assert.Null(Ink(color => color != Black));
    }

    [Fact]
    public void Typing_never_cuts_through_a_tag()
    {
        var label = Show("");
        label.TweenText("a<b>bc</b><d", 5);
        Engine.Wait(2.5f);
        // Tags don't count and the unclosed "<d" is plain text, so there are five characters to
        // type. Half the time shows two of them, with the open tag closed.
        Assert.Equal("a<b>b</b>", label.Text);
        Engine.Wait(2.5f);
        Assert.Equal("a<b>bc</b><d", label.Text);
    }

    static Label Show(string text) => Element(Screen.Center, new(400, 130)).Add(new Label(text));
}
