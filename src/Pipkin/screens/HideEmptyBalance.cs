namespace Pipkin;

/// <summary>Keeps the currency counter out of sight until there is something to count.</summary>
public sealed class HideEmptyBalance(Group counter) : Component
{
    protected override void SwitchedOn()
    {
        DataManager.OnChangeNoodix += Follow;
        Follow();
    }

    protected override void SwitchedOff() => DataManager.OnChangeNoodix -= Follow;

    void Follow() => counter.Alpha = DataManager.Noodix == 0 ? 0 : 1;
}
