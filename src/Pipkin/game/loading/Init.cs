/*
 * Waits half a second, ties the bar's width to the load's progress, and lets the new scene take
 * over only once a last tween has filled the bar.
 */
namespace Pipkin;

/// <summary>The simplest first scene: it loads the second scene of the game behind a bar.</summary>
public sealed class Init : Component
{
    const float BarHeight = 0.38f, FullWidth = 4;

    public SpriteView sr = null!;

    protected override void FirstFrame() => StartRoutine(Boot());

    IEnumerable<Wait> Boot()
    {
        yield return Wait.Seconds(0.5f);
        var load = Scenes.Load(1);
        load.AllowActivation = false;

        while (true)
        {
            // The tween below starts from the width this leaves, so the bar runs on without a
            // jump.
            SetWidth(2 * load.Progress);
            if (load.Progress >= SceneLoad.Ready)
                break;
            yield return Wait.NextFrame;
        }
        Tween.Value(sr.Object.Size.X, FullWidth, 1, SetWidth).Then(() => load.AllowActivation = true);
    }

    void SetWidth(float width) => sr.Object.Size = new Vector2(width, BarHeight);
}
