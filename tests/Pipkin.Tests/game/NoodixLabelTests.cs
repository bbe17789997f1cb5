/*
 * Drives the balance label through key presses, payments and flying coins, and compares its text
 * with the stored balance as engine time passes. The constructor first lets the label count from
 * its placed "50" down to the balance of 0.
 */
namespace Pipkin.Tests;

public sealed class NoodixLabelTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly NoodixLabel counter = TestEngine.Spawn(root =>
        root.Add(new NoodixLabel { noodix = root.Add(new Label("50")), prefabs = root.Child("Coin", 900, 1800) }));

    public NoodixLabelTests() => engine.Wait(0.6f);

    /// <summary>
    /// The subtracted child is "Coin", the model that the fixture itself puts under the label.
    /// </summary>
    int Flying => counter.Object.Children.Count(child => child.IsAlive) - 1;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_label_counts_its_way_to_the_balance()
    {
        Assert.Equal("0", counter.noodix.Text);
        engine.Type(Keys.C);
        engine.Type(Keys.C);
        // Still on its way up: the two presses bring 1998, so 1999 is refused and 8 less leaves
        // 1990.
        Assert.InRange(int.Parse(counter.noodix.Text), 1, 999);
        Assert.False(NoodixLabel.TryRemove(1999));
        Assert.True(NoodixLabel.TryRemove(8));
        engine.Wait(0.6f);
        Assert.Equal("1990", counter.noodix.Text);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(50, 30)]
    public void Flying_coins_are_paid_at_once_and_counted_when_the_first_lands(int amount, int coins)
    {
        NoodixLabel.AddFly(amount, 300, 300);
        engine.Wait(0.9f);
        // The balance has the full amount while the coins are in the air. An amount of 0 still
        // sends one coin.
        Assert.Equal((amount, coins, "0"), (DataManager.Noodix, Flying, counter.noodix.Text));
        engine.Wait(0.7f);
        Assert.Equal((0, $"{amount}"), (Flying, counter.noodix.Text));
    }
}
