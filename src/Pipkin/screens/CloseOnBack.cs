namespace Pipkin;

/// <summary>Keeps its popup on the back-button stack for as long as it is shown, however it comes to be closed.</summary>
/// <param name="close">What the popup's close button does.</param>
public sealed class CloseOnBack(Action close) : Component
{
    BackObj entry = null!;

    // The entry has an object of its own, since a BackObj switches its object off whether or not the popup is ready to go.
    protected override void SwitchedOn() => entry = Object.Child("Back").Add(new BackObj { actionDoOff = close });

    protected override void SwitchedOff()
    {
        BaseScene.Remove(entry);
        entry.Object.Destroy();
    }
}
