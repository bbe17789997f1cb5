namespace Pipkin;

/// <summary>Covers the screen, loads a scene, uncovers the screen and removes itself, all in unscaled time.</summary>
sealed class Fader(string scene, float speed, Group cover) : Component
{
    public void Begin(Action? covered)
    {
        Object.Persist();
        FadeTo(1).Then(() => StartRoutine(ChangeScene(covered)));
    }

    IEnumerable<Wait> ChangeScene(Action? covered)
    {
        // Whatever fails here, the screen must not stay covered.
        SceneLoad? load = null;
        Log.Guard(covered);
        Log.Guard(() => load = Scenes.Load(scene));
        while (load is { IsDone: false })
            yield return Wait.NextFrame;

        FadeTo(0).Then(FadeLoadScene.DoneFading).Then(Object.Destroy);
    }

    Tween FadeTo(float alpha) => cover.TweenAlpha(alpha, speed > 0 ? 1 / speed : 0).Eased(Ease.Linear).Unscaled();
}
