namespace Pipkin.Content;

public sealed class TapGoal : Goal
{
    readonly List<LevelPickItem.Data> records = [];
    readonly bool isAny;

    internal TapGoal(Stage stage, bool isAny) : base(stage)
    {
        this.isAny = isAny;
        Solution.Blunders.Add(() =>
            Gesture.Tap(FarFrom(records.Select(record => record.item.Get<Collider>()!.Bounds))));
    }

    public Reaction Tap(Thing thing)
    {
        var record = new LevelPickItem.Data { item = thing.Object };
        records.Add(record);
        Retire(Touchable(thing), () => record.IsCorrect);
        return Step(() => record.IsCorrect, TapOn(thing));
    }

    /// <summary>Adds a wrong thing to tap; returns what happens when it is.</summary>
    public Reaction Decoy(Thing thing)
    {
        Solution.Blunders.Add(TapOn(thing));
        // A decoy's record would make a level of all records unwinnable; without a collider it is simply a miss.
        if (!isAny)
            return Stage.OnTouch(thing).Then(thing.Refusal.Meanwhile(), Act.Play(Sounds.Wrong));

        var reaction = Refusal(thing, out var tried);
        records.Add(new LevelPickItem.Data { item = Touchable(thing).Object, isCorrectable = false, onClick = tried });
        return reaction;
    }

    /// <summary>Any one of the things wins, so there is nothing to count.</summary>
    internal override int Successes => isAny ? 1 : base.Successes;

    internal override LevelBase Build() => Stage.Root.Add(new LevelPickItem
    {
        data = records,
        isAny = isAny,
        delayWin = WinDelay,
        hintObj = Hand,
        winData = new() { winAction = Director.NoteWin },
    });
}

public sealed class ChooseGoal : Goal
{
    readonly List<SelectItem> items = [];
    readonly LevelSelection level;
    bool isChosen;

    internal ChooseGoal(Stage stage, bool inOrder) : base(stage) =>
        level = new LevelSelection { isSequence = inOrder, delayWin = WinDelay, hintObj = Hand };

    /// <summary>Adds the right answer, or the next one in order.</summary>
    public Reaction Right(Thing thing)
    {
        if (!level.isSequence)
        {
            Solution.Moves.Add(new Move(() => isChosen, TapOn(thing)));
            return Winner(Add(thing, isCorrect: true));
        }

        var place = items.Count;
        Director.WhenTried(TappedOutOfTurn(Add(thing, isCorrect: true), place)).Then(thing.Refusal.Meanwhile());
        if (place == 1)
            Solution.Blunders.Add(TapOn(thing));
        Retire(Touchable(thing), () => level.currentIndex > place);
        return Step(() => level.currentIndex > place, TapOn(thing));
    }

    /// <summary>Adds a second right answer, which wears the video badge and costs one.</summary>
    public Reaction ForVideo(Thing thing)
    {
        var badge = Stage.Root.Child("Badge", thing.WorldArea.Max - new Vector2(0.3f));
        badge.LocalScale = new Vector2(1.3f);
        badge.Add(new SpriteView(Art.Ui("badge-video")));
        Director.When(() => isChosen).Then(new Act(0, () => badge.Active = false));

        var item = Add(thing, isCorrect: true);
        item.needShowAds = true;
        return Winner(item);
    }

    /// <summary>Adds a wrong answer; returns what happens when it is chosen. Not for answers in order.</summary>
    public Reaction Wrong(Thing thing)
    {
        Solution.Blunders.Add(TapOn(thing));
        var reaction = Refusal(thing, out var tried);
        Add(thing, isCorrect: false).selectEvent += _ => tried();
        return reaction;
    }

    internal override LevelBase Build()
    {
        level.selectionItem = [.. items];
        level.dataAnimations = new() { dataAnimation = [.. items.Select(_ => new DataAnimation())] };
        level.winData = new() { onComplete = Director.NoteWin };
        return Stage.Root.Add(level);
    }

    SelectItem Add(Thing thing, bool isCorrect)
    {
        items.Add(Touchable(thing).Object.Add(new SelectItem { isCorrect = isCorrect }));
        return items[^1];
    }

    Reaction Winner(SelectItem item)
    {
        var isThisOne = false;
        item.selectEvent += _ => isChosen = isThisOne = true;
        return Director.When(() => isThisOne);
    }

    Func<bool> TappedOutOfTurn(SelectItem item, int place)
    {
        var frame = -1;
        item.selectEvent += _ => frame = level.currentIndex == place ? -1 : Clock.FrameCount;
        return () => frame == Clock.FrameCount;
    }
}
