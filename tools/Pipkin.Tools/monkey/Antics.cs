using Pipkin.Content;

namespace Pipkin.Tools;

/// <summary>The things that a monkey does, one at a time. Any of them may begin with the button still held.</summary>
sealed class Antics(GameDriver game, Random random, Tally tally)
{
    /// <summary>Does one thing, mostly to the picture.</summary>
    public void InPicture() => OneOf(
        (6, () => game.Tap(Somewhere())), (8, DragAbout), (2, () => game.Press(Somewhere())),
        (3, MakeNextMove), (2, BotchAMove), (2, Blunder), (2, Pause), (1, Anywhere));

    /// <summary>Does one thing, mostly to the interface.</summary>
    public void Anywhere() => OneOf(
        (16, TapAControl), (3, () => game.Tap(OnScreen())), (2, DragAbout), (1, () => game.Press(OnScreen())),
        (3, MakeNextMove), (6, Pause), (1, () => game.Wait(3.2f)), (2, () => game.Type(Keys.Back)), (1, HoldKeys),
        (1, () => game.TurnWheel(random.Next(-30, 31))), (2, Minimise), (1, Stall), (1, Draw), (1, SwitchNetwork));

    static Solution? SolutionInView() => Scenes.Find<Director>()?.Solution;

    void OneOf(params (int Weight, Action Antic)[] antics)
    {
        var lot = random.Next(antics.Sum(antic => antic.Weight));
        antics.First(antic => (lot -= antic.Weight) < 0).Antic();
        tally.LookAround();
    }

    void TapAControl()
    {
        if (Wayfinding.Controls() is not [_, ..] controls)
        {
            Pause();
            return;
        }
        var point = Driver.ScreenPointOf(Any(controls).Object);
        for (var taps = random.Next(5) == 0 ? 3 : 1; taps > 0; taps--)
            game.Tap(point);
        game.Step(random.Next(30));
    }

    // A held button is followed beyond the window, so only the press has to be inside it.
    void DragAbout() => game.Drag(Between(0.02f, 0.6f),
    [
        Somewhere(),
        .. Enumerable.Range(0, random.Next(1, 4))
            .Select(_ => random.Next(5) == 0 ? OnScreen() * 2 - Screen.Center : Somewhere()),
    ]);

    void MakeNextMove() => Hurry(SolutionInView()?.Next?.Aim(), share: 1);

    // Any move, whether or not it is its turn, and left unfinished as often as not.
    void BotchAMove() => Hurry(SolutionInView() is { } solution ? Any(solution.Moves).Aim() : null, Between(0.1f, 2));

    void Blunder() => Hurry(SolutionInView() is { Blunders: [_, ..] blunders } ? Any(blunders)() : null, share: 1);

    /// <summary>Makes that share of the gesture without its wait. Less than all leaves the button held.</summary>
    void Hurry(Gesture? gesture, float share)
    {
        if (gesture is null)
            return;
        Vector2[] path = [.. gesture.Path.Select(Driver.ToScreen)];
        var frames = MathF.Ceiling(gesture.Seconds * Between(0.2f, 1) / Driver.FrameSeconds);
        game.Press(Vector2.Clamp(path[0], Vector2.Zero, Screen.Center * 2));
        for (var frame = 1; frame <= frames * MathF.Min(share, 1); frame++)
            game.MoveTo(Paths.PointAt(path, frame / frames));
        if (share >= 1)
            game.Release();
    }

    // Now and then long enough for the hand to point at the hint.
    void Pause() => game.Wait(random.Next(100) == 0 ? 21 : Between(0, 1));

    void HoldKeys()
    {
        game.Input = game.Input with { Keys = (Keys)random.Next(16) };
        game.Step();
    }

    // As in the window: everything is let go, no frame runs meanwhile, and the next one is a long one.
    void Minimise()
    {
        game.Input = new InputState(game.Input.Position);
        App.SetFocus(false);
        App.SetPaused(true);
        App.SetPaused(false);
        App.SetFocus(true);
        Stall();
        tally.Visit("a minimised window");
    }

    void Stall() => game.StepOnce(Between(0.05f, 5));

    void Draw()
    {
        using var surface = new Surface(random.Next(135, 500), random.Next(240, 700));
        Runtime.Draw(surface);
        tally.Visit("a drawn frame");
    }

    void SwitchNetwork()
    {
        var isReachable = !Network.IsReachable;
        Network.Probe = () => isReachable;
    }

    /// <summary>Mostly on something that can be touched, else on the card.</summary>
    Vector2 Somewhere()
    {
        if (Camera.Main is null)
            return OnScreen();
        var area = Scenes.FindAll<Collider>() is [_, ..] things && random.Next(4) > 0
            ? Any(things).Bounds
            : Card.InWorld;
        return Vector2.Clamp(Driver.ToScreen(area.Min + area.Size * Shares()), Vector2.Zero, Screen.Center * 2);
    }

    Vector2 OnScreen() => Screen.Center * 2 * Shares();

    Vector2 Shares() => new(random.NextSingle(), random.NextSingle());

    float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    T Any<T>(List<T> choices) => choices[random.Next(choices.Count)];
}
