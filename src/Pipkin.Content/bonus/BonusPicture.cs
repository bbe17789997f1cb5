/*
 * Lists the bonus levels and builds them for play. Database turns each entry into a row with two
 * templates, one that runs Build for the playable picture and one for its page in the chooser.
 * Build sets up the stage, hands the layers to a BonusGoal and chains the winning acts after it.
 */
namespace Pipkin.Content;

/// <summary>
/// One bonus level. Its drawing holds a "scene", a "prize" whose "wave-N" parts rock once it is uncovered, and the
/// layers over them, with "layer-1" on top.
/// </summary>
/// <param name="File">The drawing's name in art/bonus.</param>
/// <param name="UnlocksAt">A shown level number.</param>
public sealed record BonusPicture(string Title, string File, int LayerCount, int UnlocksAt)
{
    /// <summary>
    /// An entry's position here becomes its level number in Database, so inserting or reordering
    /// entries renumbers the others. LayerCount must match the drawing: 3 asks it for "layer-1" to
    /// "layer-3".
    /// </summary>
    public static IReadOnlyList<BonusPicture> All { get; } =
    [
        new("Pass the parcel", "pass-the-parcel", LayerCount: 3, UnlocksAt: 6),
        new("Barn find", "barn-find", LayerCount: 3, UnlocksAt: 16),
        new("Nesting dolls", "nesting-dolls", LayerCount: 4, UnlocksAt: 30),
        new("The sculptor", "the-sculptor", LayerCount: 4, UnlocksAt: 46),
        new("Four seasons", "four-seasons", LayerCount: 4, UnlocksAt: 64),
        new("Lift-off", "lift-off", LayerCount: 5, UnlocksAt: 84),
    ];

    internal string DrawingPath => $"art/bonus/{File}";

    /// <summary>The top one first.</summary>
    internal IEnumerable<string> LayerIds => Enumerable.Range(1, LayerCount).Select(place => $"layer-{place}");

    internal static LevelBonusDatabase Database() => new()
    {
        levelBonusDatas =
        [
            .. All.Select((picture, level) => new LevelBonusData
            {
                level = level,
                levelUnlock = picture.UnlocksAt,
                levelTitle = picture.Title,
                prefab = new Template(picture.Title, picture.Build),
                preview = new Template($"{picture.Title} (preview)", root => BonusPreview.Build(root, picture, level)),
            }),
        ],
    };

    void Build(SceneObject root)
    {
        var stage = new Stage(root, DrawingPath);
        stage.Prop("scene");
        var prize = stage.Prop("prize");
        // With three layers they are made as 3, 2, 1, so that the top one is made last, and then
        // given to the goal as 1, 2, 3, the order of rubbing. The array keeps the layers from
        // being made again on the second pass.
        Erasable[] backToFront = [.. LayerIds.Reverse().Select(stage.Erasable)];

        var goal = new BonusGoal(stage, prize);
        foreach (var layer in Enumerable.Reverse(backToFront))
            goal.Erase(layer);

        var confetti = Confetti.Build(root);
        var waving = prize.Object.Tree().Where(part => part.Name.StartsWith("wave-")).Select(part => prize[part.Name]);
        stage.Finish(goal.Then(
        [
            new Act(0, () => confetti.Active = true),
            prize.Burst("star", count: 10),
            .. waving.Select((part, place) => part.Sway(degrees: 9, period: 0.9f + 0.35f * place)),
        ]));
        // The root must hold its ProgressBeads by now, or this throws.
        root.Get<ProgressBeads>()!.Partly = () => goal.LayerProgress;
    }
}
