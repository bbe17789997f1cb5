/*
 * Checks how progress is read from and written to the preferences: flags, the balance with its
 * change event, and the repair of one damaged number. For the repair, a game is started on a store
 * in which one value is bad, and must bring back the sound value by the time its level is up.
 */
namespace Pipkin.Tests;

public class SavedProgressTests
{
    [Fact]
    public void A_flag_is_true_only_for_one()
    {
        using var engine = new TestEngine();
        // Neither 0 nor 1: a reading of "not zero" would take it for true.
        Preferences.SetInt("Rate", 2);
        Assert.False(DataManager.rate);
        DataManager.rate = true;
        Assert.Equal(1, Preferences.GetInt("Rate"));
    }

    [Fact]
    public void Every_write_of_the_balance_is_announced_and_a_refused_payment_is_not()
    {
        using var engine = new TestEngine();
        List<int> heard = [];
        DataManager.OnChangeNoodix += () => heard.Add(DataManager.Noodix);
        DataManager.Noodix = 5;
        DataManager.Noodix = 5;
        Assert.False(DataManager.TryRemoveNoodix(6));
        Assert.True(DataManager.TryRemoveNoodix(5));
        // The repeated 5 is heard twice, the refused payment of 6 is silent, and the payment of 5
        // gives the 0.
        Assert.Equal([5, 5, 0], heard);
    }

    public static TheoryData<object> Damage => [-7, int.MinValue, int.MaxValue, "twenty"];

    [Theory, MemberData(nameof(Damage))]
    public void One_damaged_number_is_reported_and_costs_no_progress(object damage)
    {
        // The numbers agree with one another, which is what allows a repair: "levelUnlockAmount"
        // damaged to -7 must read 20 again.
        var sound = new Dictionary<string, int>
        {
            ["CurrentLevel"] = 20,
            ["CurrentLevelDisplayKey"] = 20,
            ["levelUnlockAmount"] = 20,
            ["CurrentLevelBonus"] = 1,
            ["LevelWinAmount"] = 0,
            ["LevelBonusSpawn"] = 0,
            ["FalseAmount"] = 0,
            ["RateIndexKey"] = 0,
            ["NoodixKey"] = 0,
        };
        foreach (var damaged in sound.Keys)
        {
            var store = new PreferenceStore();
            foreach (var (key, value) in sound)
                store.SetInt(key, value);
            if (damage is int number)
                store.SetInt(damaged, number);
            else
                store.SetString(damaged, (string)damage);

            using var game = new TestGame(store, change: TestGame.BlankLevels);
            game.WaitForLevel();

            // A warning names its key as the first quoted word. Several warnings about the damaged
            // key are allowed, but none about a sound one.
            Assert.Equal([damaged], game.Logged(LogLevel.Warning).Select(line => line.Split('"')[1]).Distinct());
            // The fallback of -100 matches no sound value, so a key that was dropped fails too.
            Assert.All(sound, saved => Assert.Equal(saved.Value, store.GetInt(saved.Key, -100)));
            Assert.Empty(game.Errors);
        }
    }
}
