namespace Pipkin;

/// <summary>
/// Says, for as long as it is so, that progress can't be saved and in a few words why. It takes no input, so the
/// game plays on under it, and it goes by itself once a save gets through.
/// </summary>
public sealed class SaveNotice : ServiceOverlay<SaveNotice>
{
    public const string Lead = "Can't save: ";

    /// <summary>How far the tag steps down while the network's notice has the top.</summary>
    public float stepDown = 60;

    string? shown;
    float? top;

    /// <summary>The words on the notice while it is up; none while it is not.</summary>
    public string? Message => IsShown ? obj!.All<Label>().First().Text : null;

    protected override void Frame()
    {
        if (IsShown)
            KeepClearOfTheNetworkNotice();
        var problem = Preferences.SaveProblem;
        if (problem == shown)
            return;
        shown = problem;
        SetShown(problem is not null);
        if (problem is not null && obj is not null)
            obj.All<Label>().First().Text = Lead + problem;
    }

    void KeepClearOfTheNetworkNotice()
    {
        var tag = obj!.Children[0];
        top ??= tag.LocalPosition.Y;
        var below = InternetNotAvailable.IsExist && InternetNotAvailable.Instance.IsShown;
        tag.LocalPosition = tag.LocalPosition with { Y = top.Value - (below ? stepDown : 0) };
    }
}
