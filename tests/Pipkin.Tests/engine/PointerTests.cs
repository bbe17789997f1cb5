/*
 * Drives simulated presses, drags and keys through the engine and checks which controls react.
 * Handlers made by Note write names into Heard, and AssertHeard compares that list with what was
 * expected. Elements are placed in screen units, 100 to a world unit, and the interface is asked
 * before the world.
 */
namespace Pipkin.Tests;

public class PointerTests : EngineTest
{
    static readonly Vector2 middle = Screen.Center, outside = new(20, 20);

    [Fact]
    public void A_click_is_a_press_and_a_release_on_the_same_control()
    {
        var button = AddButton("click");
        // One drag presses on the button and releases off it, the next does the reverse; neither
        // counts as a click.
        Engine.Drag(0.1f, middle, outside);
        Engine.Drag(0.1f, outside, middle);
        AssertHeard();

        // On its rim, which the pressed look has shrunk away from under the pointer.
        Engine.Press(middle + new Vector2(99, 0));
        Assert.True(button.Squeeze < 1);
        Engine.Release();
        Assert.Equal(1, button.Squeeze);
        AssertHeard("click");
    }

    [Fact]
    public void A_control_switched_off_under_the_pointer_springs_back_and_is_not_clicked()
    {
        var button = AddButton("click");
        Engine.Press(middle);
        button.Active = false;
        Engine.Release();
        Assert.Equal(1, button.Squeeze);
        AssertHeard();
    }

    /// <summary>
    /// A group that is not interactable still catches the press, so nothing is clicked. One that
    /// takes no presses lets it through to the button below, but has no effect once it is itself
    /// disabled.
    /// </summary>
    [Theory]
    [InlineData("nothing", "top"), InlineData("not interactable", ""), InlineData("group takes none", "under")]
    [InlineData("group disabled", "top"), InlineData("canvas takes none", "under")]
    [InlineData("canvas disabled", "under")]
    [InlineData("canvas sorted back", "under"), InlineData("scaled to nothing", "under")]
    public void The_topmost_element_that_takes_presses_gets_the_click(string change, string clicked)
    {
        AddButton("under");
        var top = AddButton("top");
        var (group, canvas) = (top.Add<Group>(), top.GetAbove<Canvas>()!);
        group.Interactable = change != "not interactable";
        group.TakesPresses = change is not ("group takes none" or "group disabled");
        group.Enabled = change != "group disabled";
        canvas.TakesInput = change != "canvas takes none";
        canvas.Enabled = change != "canvas disabled";
        canvas.Order = change == "canvas sorted back" ? -1 : 0;
        top.LocalScale = change == "scaled to nothing" ? default : Vector2.One;

        Engine.Tap(middle);
        Assert.Equal(clicked, string.Concat(Heard));
    }

    [Fact]
    public void Only_a_press_that_misses_the_interface_reaches_the_world()
    {
        Create().Add(new BoxCollider { Size = new(6) }).Object.Add(new Pressable(Note("world")));
        Element(middle, new(200)).Add(new Image { TakesPresses = true });
        Engine.Tap(middle);
        AssertHeard();
        // This is 2.5 world units from the middle: inside the collider, which reaches 3, but off
        // the image, which reaches 1.
        Engine.Tap(middle + new Vector2(250, 0));
        AssertHeard("world");
    }

    [Fact]
    public void A_toggle_hears_a_click_on_its_child_and_tells_only_of_real_changes()
    {
        // The toggle has no size of its own, so the press can only land on its child.
        var toggle = Element(middle, default).Add(new Toggle());
        Element(default, new(200), toggle.Object).Add(new Image { TakesPresses = true });
        toggle.Changed += isOn => Heard.Add($"{isOn}");
        Engine.Tap(middle);
        (toggle.IsOn, toggle.IsOn) = (true, false);
        AssertHeard("True", "False");
    }

    [Fact]
    public void What_went_down_under_a_shield_stays_hidden_to_its_release()
    {
        var shield = Create().Add<InputShield>();
        Engine.Input = new(middle, IsDown: true, Keys: Keys.Back);
        Engine.Step();
        // The press began under the shield, so lifting the shield must not reveal it halfway, nor
        // its release afterwards.
        shield.Enabled = false;
        Engine.Step();
        Assert.False(Pointer.IsHeld || Keyboard.WasPressed(Keys.Back));
        Engine.Input = new(middle);
        Engine.Step();
        Assert.False(Pointer.WasReleased || Keyboard.WasReleased(Keys.Back));

        Engine.Type(Keys.Back);
        Assert.True(Keyboard.WasReleased(Keys.Back));
        Engine.Press(middle);
        Assert.True(Pointer.WasPressed);
    }

    /// <summary>
    /// Window y runs down and screen y up. A window of 1000 by 960 shows a picture 540 wide between
    /// bars of 230, so (230, 960) is the lower left corner, (0, 0).
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920), InlineData(1000, 960, 230, 960, 0, 0)]
    [InlineData(270, 1000, 270, 260, 1080, 1920)]
    public void A_window_point_is_found_on_the_letterboxed_screen(
        float width, float height, float x, float y, float screenX, float screenY) =>
        AssertNear(new(screenX, screenY), Screen.FromWindow(new(x, y), new(width, height)));

    SceneObject AddButton(string name)
    {
        var button = Element(middle, new(200));
        button.Add(new Image { TakesPresses = true });
        return button.Add(new Button(Note(name))).Object;
    }

    /// <summary>
    /// Reacts when the pointer goes down, without waiting for a release.
    /// </summary>
    sealed class Pressable(Action pressed) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent eventData) => pressed();
    }
}
