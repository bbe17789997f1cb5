/*
 * Checks the drawing order of BaseDialog and the hooks it calls when it opens and closes. Closed
 * builds a dialog that is inactive on a canvas of its own, so that Show is its first opening, and
 * OrderOf reads the order which Show gave that canvas.
 */
namespace Pipkin.Tests;

public class BaseDialogTests : FrameworkTest
{
    static BaseDialog Closed(BaseDialog dialog) => TestEngine.Spawn(root =>
    {
        Canvas.On(root);
        (root.Active, dialog.mainPanel) = (false, root.Child("Panel"));
        return root.Add(dialog);
    });

    static int? OrderOf(BaseDialog dialog) => dialog.Object.Get<Canvas>()!.Order;

    [Fact]
    public void Each_opening_goes_above_every_open_dialog_and_ignores_closed_ones()
    {
        var (first, second, third) = (Closed(new()), Closed(new()), Closed(new()));
        first.Show();
        second.Show();
        Assert.Equal((1, 2), (OrderOf(first), OrderOf(second)));

        first.Hide();
        first.Show();
        // The second dialog is still open at 2, so the first goes to 3 and not back to its old 1.
        Assert.Equal(3, OrderOf(first));

        first.Hide();
        second.DestroyBox();
        third.Show();
        // With no dialog left open the order starts again at 1.
        Assert.Equal((1, "GUI"), (OrderOf(third), third.Object.Get<Canvas>()!.SortingLayer));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_stacked_dialog_scales_in_and_calls_its_close_hook_once(bool isStack)
    {
        Clock.Scale = 0;
        var dialog = Closed(new() { isStack = isStack, OnAppearDone = Note("in"), actionCloseBase = Note("out") });
        for (var opening = 0; opening < 2; opening++)
        {
            dialog.Show();
            // Read before any time passes: a stacked dialog starts from nothing and grows, the
            // other has its full size at once.
            Assert.Equal(isStack ? Vector2.Zero : Vector2.One, dialog.mainPanel!.LocalScale);
            engine.Wait(0.5f);
            dialog.Hide();
        }

        // The appear hook is heard at both openings, the close hook only at the first closing.
        // Without stacking neither is called.
        Assert.Equal(isStack ? ["in", "out", "in"] : [], heard);
    }
}
