/*
 * Checks how UIManager makes, shows and hides popups, and how UIAnimation moves them. Registry
 * spawns a manager with its entries, each a popup in the scene or a template to copy, and calls
 * Init before handing it over. Resident serves as the popup in the scene, Visitor as the one
 * copied from a template. The last two tests follow the animation, first through a popup and then
 * on UIAnimation alone.
 */
namespace Pipkin.Tests;

public class PopupRegistryTests : FrameworkTest
{
    sealed class Resident : UIPopup;

    sealed class Visitor : UIPopup
    {
        /// <summary>
        /// Grows with each Init of the same copy, so "a" and "b" together show that no second copy
        /// was made.
        /// </summary>
        public readonly List<object> Given = [];

        /// <summary>
        /// Returning null declines the show, which happens when "refuse" is the sole parameter.
        /// </summary>
        public override UIPopup? Init(params object[] parameters)
        {
            Given.AddRange(parameters);
            return parameters is ["refuse"] ? null : this;
        }
    }

    /// <summary>
    /// The image on the root is the dimmer and starts at alpha 0. The body has to stay the first
    /// child, because the animation test finds it as Children[0].
    /// </summary>
    static readonly Template visitor = new("Visitor", root =>
    {
        root.Add(new Image { Alpha = 0 });
        root.Child("Body");
        root.Add<UIAnimation>();
        root.Add<Visitor>();
    });

    static UIManager Registry(params UIManager.PopupProperty[] popups)
    {
        var registry = Spawn(new UIManager { popupProperties = popups });
        registry.Init();
        return registry;
    }

    [Fact]
    public void A_popup_of_the_scene_is_switched_on_and_off_and_the_first_of_two_entries_wins()
    {
        var (first, second) = (Spawn(new Resident()), Spawn(new Resident()));
        var registry = Registry(first, visitor, second);

        registry.HidePopup<Resident>();
        // Only the first Resident is switched off; the second entry of the same class is reported
        // as a duplicate in Init and then left alone.
        Assert.Equal((false, true), (first.Object.Active, second.Object.Active));
        Assert.Same(first, registry.ShowPopup<Resident>());
        Assert.True(first.Object.IsActiveInScene);
        Assert.Equal(["WARNING: Popup has duplicate"], engine.Logged(LogLevel.Info));
    }

    [Fact]
    public void A_template_has_one_copy_until_its_hiding_has_ended()
    {
        var registry = Registry(visitor);
        var copy = registry.ShowPopup<Visitor>("a")!;
        registry.ShowPopup<Visitor>("b");
        Assert.Equal(["a", "b"], copy.Given);

        registry.HidePopup<Visitor>();
        engine.Wait(0.2f);
        // At 0.2 s the hiding still runs and the copy is still the registered one; by 0.3 s it is
        // destroyed, and the next show makes a new one.
        Assert.Same(copy, registry.GetPopup<Visitor>());
        engine.Wait(0.1f);
        Assert.False(copy.IsAlive);
        Assert.True(registry.ShowPopup<Visitor>()!.IsRunning);
    }

    [Fact]
    public void A_copy_that_was_destroyed_without_hiding_is_replaced_once()
    {
        var registry = Registry(visitor);
        // Destroying the object directly goes round the hiding, so the next show has to notice
        // that its copy is dead.
        registry.ShowPopup<Visitor>()!.Object.Destroy();

        Assert.Same(registry.ShowPopup<Visitor>(), registry.GetPopup<Visitor>());
        Assert.Single(Scenes.FindAll<Visitor>());
    }

    [Fact]
    public void A_popup_that_is_unknown_or_declines_is_logged_and_not_shown()
    {
        var registry = Registry(visitor);
        registry.HidePopup<Resident>();

        Assert.Null(registry.ShowPopup<Resident>());
        Assert.Null(registry.ShowPopup<Visitor>("refuse"));
        Assert.Equal(["Cant Find Popup", "Cant Find Popup"], engine.Logged(LogLevel.Info));
    }

    [Fact]
    public void The_body_overshoots_in_and_shrinks_out_with_the_dimmer_while_the_game_is_paused()
    {
        // With the scale at 0 game time stands still, so the animation has to run on unscaled
        // time.
        Clock.Scale = 0;
        var popup = Registry(visitor).ShowPopup<Visitor>()!;
        var (body, dimmer) = (popup.Object.Children[0], popup.Object.Get<Image>()!);
        Assert.Equal(Vector2.Zero, body.LocalScale);
        engine.Wait(0.3f);
        // At 0.3 s the body is larger than its final size, and by 0.5 s it has settled at 1.
        Assert.True(body.LocalScale.X > 1);
        engine.Wait(0.2f);
        Assert.Equal((Vector2.One, 0.5f), (body.LocalScale, dimmer.Alpha));

        popup.Hide();
        engine.Wait(0.25f);
        Assert.Equal((Vector2.Zero, 0f, false), (body.LocalScale, dimmer.Alpha, popup.IsAlive));
    }

    [Fact]
    public void Keyed_tweens_play_in_place_of_the_scaling_and_are_rewound_after_the_hide_callback()
    {
        var animation = Spawn(new UIAnimation { showKey = "in", hideKey = "out" });
        var body = animation.Object;
        body.Add(new KeyedTween("in", () => body.TweenPosition(new Vector2(5, 0), 0.1f)));
        body.Add(new KeyedTween("out", () => body.TweenPosition(new Vector2(9, 0), 0.1f)));

        animation.Show(() => heard.Add($"shown at {body.Position.X}"));
        engine.Wait(0.4f);
        // The tween itself takes 0.1 s, yet the show callback comes only between 0.4 and 0.5 s.
        Assert.Empty(heard);
        engine.Wait(0.1f);
        animation.Hide(() => heard.Add($"hidden at {body.Position.X}"));
        engine.Wait(0.25f);

        // The callback still sees the body at 9; the rewind to zero follows it. The scale stays at
        // 1 because the keyed tweens replace the scaling.
        Assert.Equal(["shown at 5", "hidden at 9"], heard);
        Assert.Equal((Vector2.Zero, Vector2.One), (body.Position, body.LocalScale));
    }
}
