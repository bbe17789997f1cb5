using System.Text.Json.Nodes;
using Pipkin.Providers;
using Pipkin.Tools;

namespace Pipkin.Tests;

/// <summary>Base of the tests that start the real game, with blank levels, on one install.</summary>
public abstract class ShellTest : IDisposable
{
    readonly PreferenceStore store = new();
    TestGame? running;

    /// <summary>Through the title screen, with analytics on and no advertisements.</summary>
    protected static GameSettings WithoutAds { get; } = new() { Ads = false, AppOpenAds = false };

    protected static GameSettings OnTestPanel { get; } = GameDriver.Quiet with { FirstScene = "AdTest" };

    protected static string OpenScene => Scenes.Active.Name;
    protected static bool IsBannerUp => Scenes.FindAll<AdCard>().Exists(card => card != AdCard.InFront);

    protected TempFolder Folder { get; } = new();
    protected TestGame Game => running!;
    protected List<string> ScenesOpened { get; } = [];
    protected List<string> LinksOpened { get; } = [];
    protected List<string> Infos => Game.Logged(LogLevel.Info);

    /// <summary>The lines of events.jsonl, as "service name parameters".</summary>
    protected List<string> Events => !File.Exists(Folder.PathOf("events.jsonl")) ? [] :
    [
        .. Folder.Read("events.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!)
            .Select(line => $"{line["service"]} {line["name"]} {line["parameters"]!.ToJsonString()}"),
    ];

    public void Dispose()
    {
        running?.Dispose();
        Runtime.Reset();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits the run before, if there was one.</summary>
    protected void Start(GameSettings settings, Action? prepare = null)
    {
        running?.Dispose();
        ScenesOpened.Clear();
        running = new TestGame(store, settings, game =>
        {
            (App.DataPath, Links.Launcher) = (Folder.FullPath, LinksOpened.Add);
            Scenes.Loaded += scene => ScenesOpened.Add(scene.Name);
            prepare?.Invoke();
            return TestGame.BlankLevels(game);
        });
    }

    protected void Until(Func<bool> condition) => Assert.True(Game.WaitUntil(condition));

    /// <summary>Steps while a real server answers. The limit only keeps a failing test from hanging.</summary>
    protected void UntilAnswered(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Game.Step();
        return condition();
    }, TimeSpan.FromSeconds(30)));

    /// <summary>Lets whatever is opening come to rest, and taps the button of that name.</summary>
    protected void Tap(string name)
    {
        Game.Wait(0.6f);
        Game.Tap(Scenes.FindAll<Control>().Single(control => control.Object.Name == name));
    }
}
