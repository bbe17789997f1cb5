/*
 * Gives engine tests a running TestEngine with three small scenes, and one list in which events
 * are gathered and compared in order. A test makes objects in the active scene with Create or
 * Element, steps the engine, and checks the list with AssertHeard. Reporter and Note are what fill
 * the list. An error left in the engine fails the test on disposal, so an expected one has to be
 * taken out with AssertOneError.
 */
namespace Pipkin.Tests;

/// <summary>A running engine with none of the game in it, at 100 screen units to a world unit.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// Second has a Reporter but no camera, and Broken throws while it is being built, so a test
    /// can tell what a load did. Assets finds a scene by its own name and gives null for any other
    /// key.
    /// </summary>
    protected EngineTest() => Engine = new TestEngine(_ => new GameDefinition
    {
        Scenes =
        [
            new("First", scene => scene.Child("Camera").Add(new Camera { Size = 9.6f, Letterbox = new(0, 1, 1) })),
            new("Second", scene => scene.Child("Newcomer").Add(new Reporter("new", Heard))),
            new("Broken", _ => throw new InvalidOperationException("broken")),
        ],
        FirstScene = "First",
        SortingLayers = ["Back", View.DefaultLayer, "Front"],
        Assets = key => Runtime.Game.Scenes.FirstOrDefault(scene => scene.Name == key),
    });

    protected TestEngine Engine { get; }

    /// <summary>What has happened since the last <see cref="AssertHeard"/>.</summary>
    protected List<string> Heard { get; } = [];

    public virtual void Dispose()
    {
        // The engine goes first, so that an error logged while it shuts down is still caught by
        // the check below.
        Engine.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Engine.Errors);
    }

    protected static SceneObject Create(float x = 0, float y = 0) => Scenes.Active.Root.Child("Thing", x, y);

    /// <summary>An object with a rectangle, on a canvas of its own unless it has a parent.</summary>
    protected static SceneObject Element(Vector2 position, Vector2 size, SceneObject? parent = null)
    {
        var element = (parent ?? Canvas.On(Create()).Object).Child("Element", position);
        element.Size = size;
        return element;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"Expected {expected}, but it is {actual}.");

    protected Action Note(string news) => () => Heard.Add(news);

    /// <summary>
    /// Order and number both count, and a call with no arguments demands that nothing was heard.
    /// The list is emptied only once the comparison has passed.
    /// </summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }

    protected void AssertOneError(string part)
    {
        Assert.Contains(part, Assert.Single(Engine.Errors));
        // Without this the error just accepted would fail the test again in Dispose.
        Engine.Lines.Clear();
    }

    /// <summary>Tells of each of its steps.</summary>
    protected sealed class Reporter(string name, List<string> heard) : Component
    {
        /// <summary>
        /// Gets the bare step name, such as "wake", and lets a test act or throw in the middle of
        /// that step.
        /// </summary>
        public Action<string>? OnStep { get; init; }

        protected override void Wake() => Tell("wake");

        protected override void SwitchedOn() => Tell("on");

        protected internal override void FirstFrame() => Tell("first");

        protected internal override void Frame() => Tell("frame");

        protected internal override void LateFrame() => Tell("late");

        protected override void SwitchedOff() => Tell("off");

        protected override void Destroyed() => Tell("destroyed");

        protected internal override void PauseChanged(bool paused) => Tell($"paused {paused}");

        protected internal override void Quitting() => Tell("quitting");

        void Tell(string step)
        {
            // Recorded before OnStep is called, so a step that OnStep makes throw is in the list
            // all the same.
            heard.Add($"{name} {step}");
            OnStep?.Invoke(step);
        }
    }

    /// <summary>Does nothing, and so can own routines and timers.</summary>
    protected sealed class Bare : Component;
}
