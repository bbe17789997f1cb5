using Pipkin.Providers;

namespace Pipkin.Tools;

/// <summary>How far the monkeys have got, and what they have broken.</summary>
public sealed class Tally
{
    static readonly (string Name, Func<bool> IsShown)[] screens =
    [
        ("the consent dialog", Shows<ConsentDialog>),
        ("a card", () => AdCard.InFront is not null),
        ("a video", Shows<RewardCountdown>),
        ("an interstitial", () => LoadingAdsCanvas.Instance.IsShown),
        ("a hint", Shows<HintPopup>),
        ("the win screen", Shows<WinPopup>),
        ("the rate popup", Shows<RatePopup>),
        ("the settings", Shows<SettingPopup>),
        ("the level select", () => Scenes.Find<SelectLevelPopUp>() is { canvasGroup.Interactable: true }),
        ("the bonus chooser", () => Scenes.Find<BonusLevelManager>() is { graphic.Active: true }),
        ("a bonus picture", () => BonusPlay.Scene?.levelBonus is not null),
    ];

    public int Frames { get; internal set; }

    /// <summary>The name of the level, for each time that one was shown to be still winnable.</summary>
    public List<string> Wins { get; } = [];

    /// <summary>How many antics ended on each screen, and how often some other things happened.</summary>
    public Dictionary<string, int> Visits { get; } = screens.ToDictionary(screen => screen.Name, _ => 0);

    public List<string> Faults { get; } = [];

    internal void Visit(string name) => Visits[name] = Visits.GetValueOrDefault(name) + 1;

    internal void LookAround()
    {
        foreach (var (name, isShown) in screens)
            if (isShown())
                Visit(name);
    }

    static bool Shows<T>() where T : class => Scenes.Find<T>() is not null;
}
