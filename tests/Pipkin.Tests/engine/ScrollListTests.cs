/*
 * Drives a ScrollList with simulated wheel, drag and tap input and checks which rows exist and
 * where the list comes to rest. The test class is itself the list's source: the list asks it for
 * the number of cells, their size and the rows, so a test changes the data by setting count and
 * calling Reload. A tapped row writes its data index to Heard, which tells a click from a drag.
 */
namespace Pipkin.Tests;

/// <summary>A list 400 units high, of rows 100 high that are buttons.</summary>
public class ScrollListTests : EngineTest, IScrollSource
{
    /// <summary>
    /// The list reaches from 200 below the centre to 200 above it, so at offset 0 this is the
    /// middle of row 0, which covers 100 to 200 above.
    /// </summary>
    static readonly Vector2 firstRow = Screen.Center + new Vector2(0, 150);

    readonly ScrollList list;
    int count = 100;

    public ScrollListTests()
    {
        list = Element(Screen.Center, new(400)).Add<ScrollList>();
        list.Source = this;
    }

    int[] InView => [.. Scenes.FindAll<ScrollRow>().Select(row => row.DataIndex).Order()];

    [Fact]
    public void Only_the_rows_in_view_exist_and_the_wheel_stops_at_both_ends()
    {
        Engine.MoveTo(firstRow);
        Engine.TurnWheel(3);
        Assert.Equal([0, 1, 2, 3], InView);
        for (var i = 0; i < 50; i++)
            Engine.TurnWheel(-1);
        // 100 rows make 10000 units, so the furthest offset is 10000 - 400 = 9600, which puts row
        // 96 on top.
        Assert.Equal([96, 97, 98, 99], InView);
        // The child count stays small after the whole list has gone by, so rows must not pile up.
        Assert.Equal(5, list.Object.Children.Count);

        Engine.Tap(firstRow);
        AssertHeard("96");
    }

    [Fact]
    public void A_drag_moves_the_list_and_is_no_click_but_a_trembling_tap_is()
    {
        Engine.Drag(0.5f, firstRow, firstRow + new Vector2(0, 10));
        AssertHeard("0");
        Engine.Drag(0.5f, firstRow, firstRow + new Vector2(0, 300));
        // Dragging upwards raises the offset by about the distance dragged. Nothing may be heard
        // after it, although the press began on a button.
        Assert.InRange(list.Offset, 270, 320);
        AssertHeard();
    }

    [Fact]
    public void A_flick_glides_on_until_the_next_press()
    {
        var letGoAt = Flick();
        Engine.Step(5);
        Assert.True(list.Offset > letGoAt + 50);

        Engine.Tap(firstRow);
        // Read after the tap, because the glide goes on until that press.
        var stoppedAt = list.Offset;
        Engine.Wait(1);
        Assert.Equal(stoppedAt, list.Offset);
    }

    [Fact]
    public void A_list_closed_in_mid_glide_opens_at_rest()
    {
        var letGoAt = Flick();
        (list.Object.Active, list.Object.Active) = (false, true);
        Engine.Wait(1);
        Assert.Equal(letGoAt, list.Offset);
    }

    [Fact]
    public void The_part_of_a_row_that_sticks_out_takes_no_press()
    {
        // Row 0 now covers 150 to 250 above the centre. The tap at 220 is on the row but beyond
        // the list's edge at 200.
        list.Offset = 50;
        Engine.Tap(Screen.Center + new Vector2(0, 220));
        AssertHeard();
    }

    [Theory]
    [InlineData(6, new[] { 2, 3, 4, 5 }), InlineData(2, new[] { 0, 1 }), InlineData(0, new int[0])]
    public void A_list_that_has_shrunk_is_pulled_back_to_its_end(int rows, int[] inView)
    {
        (list.Offset, count) = (5000, rows);
        // An offset of 5000 is past every end tested here. Six rows are 600 high, so the offset
        // falls to 200 and row 2 leads; two rows are shorter than the list, which leaves 0.
        list.Reload();
        Assert.Equal(inView, InView);
    }

    int IScrollSource.GetNumberOfCells(ScrollList scroller) => count;

    float IScrollSource.GetCellViewSize(ScrollList scroller, int dataIndex) => 100;

    ScrollRow IScrollSource.GetCellView(ScrollList scroller, int dataIndex, int cellIndex) =>
        scroller.GetRow<ScrollRow>(new Template("Row", root =>
        {
            root.Size = new(400, 100);
            root.Add(new Image { TakesPresses = true });
            var row = root.Add<ScrollRow>();
            // The index is read at the press and not when the row is built, so the button reports
            // whatever data the row shows by then.
            root.Add(new Button(() => Heard.Add($"{row.DataIndex}")));
        }));

    /// <summary>
    /// 300 units in 0.1 seconds is fast enough to leave the list gliding. The result is the offset
    /// at the moment of release.
    /// </summary>
    float Flick()
    {
        Engine.Drag(0.1f, firstRow, firstRow + new Vector2(0, 300));
        return list.Offset;
    }
}
