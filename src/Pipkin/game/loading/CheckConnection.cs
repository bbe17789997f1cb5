namespace Pipkin;

/// <summary>The lost-connection notice. Its button probes a web page, and a success removes the notice.</summary>
public sealed class CheckConnection : Component
{
    public Button button = null!;

    /// <summary>Shown while a probe runs.</summary>
    public SceneObject load = null!;

    public bool checking;

    public IEnumerable<Wait> Check()
    {
        var request = Web.Get(GameSettings.Current.ProbeUrl);
        load.Active = checking = true;
        while (!request.IsCompleted)
            yield return Wait.NextFrame;

        if (request.Result.Error is null)
            Object.Destroy();
        else
            load.Active = checking = false;
    }

    protected override void FirstFrame()
    {
        load.Active = false;
        button.Clicked += () =>
        {
            if (!checking)
                StartRoutine(Check());
        };
    }
}
