/*
 * Builds the draggable tools of an erase level and lets goals watch and play them. The constructor
 * adds each tool under the level's scene object, and Control hands the same tools to the level's
 * controller. Rubbing and HoldsAnotherTool read the tools' selected flags during play, while Rub
 * and UseThePencil make gestures that start from a tool's place in the tray.
 */
namespace Pipkin.Content;

/// <summary>The tools of an erase level: the eraser, and two that won't help.</summary>
sealed class ToolTray
{
    const float Height = -7, Gap = 2.4f, Size = 0.95f;

    /// <summary>The eraser's pink end, which is what rubs.</summary>
    static readonly Vector2 tip = new(70, 160);

    readonly ItemDrag eraser;
    readonly List<ItemDrag> tools = [];
    readonly SceneObject level;

    public ToolTray(SceneObject level, bool eraserOnly = false)
    {
        this.level = level;
        // Pivoted at the tip, so that the object's position, which Rubbing returns, is the rubbing
        // end and not the middle.
        eraser = Add(
            new ItemDrag { levelType = LevelType.Erase }, Art.Ui("eraser").PivotedAt(tip), eraserOnly ? 0 : -Gap);
        if (eraserOnly)
            return;
        Add(new ItemDrag { levelType = LevelType.Draw }, Art.Ui("pencil"), 0);
        Add(new ItemGlass { levelType = LevelType.Find }, Art.Ui("magnifier"), Gap);
    }

    /// <summary>Where the eraser is while it is held.</summary>
    public Vector2? Rubbing => eraser.isSelect && Pointer.IsHeld ? eraser.Object.Position : null;

    public bool HoldsAnotherTool => !eraser.isSelect && tools.Exists(static tool => tool.isSelect);

    public SceneObject Eraser => eraser.Object;

    /// <summary>
    /// Leaves erase2Ds empty, so a goal with several pictures sets it on the returned controller,
    /// as EraseAllGoal does.
    /// </summary>
    public LevelController Control(LevelBase kind) => level.Add(new LevelController
    {
        levelBase = kind,
        itemDrags = [.. tools],
        erase2Ds = [],
        falseIcon = Effects.Cross(level),
    });

    /// <summary>Takes the eraser from the tray and along the path.</summary>
    public Gesture Rub(IEnumerable<Vector2> path) =>
        Use(eraser, path.Select(point => point - new Vector2(0, 0.25f))) with { Carries = eraser.iconSelect };

    /// <summary>
    /// Needs the full tray: the pencil has index 1 because it is added second, and an eraserOnly
    /// tray stops at index 0.
    /// </summary>
    public Gesture UseThePencil(IEnumerable<Vector2> path) => Use(tools[1], path);

    static Gesture Use(ItemDrag tool, IEnumerable<Vector2> path) =>
        Gesture.Along(path.Prepend(tool.collider.Bounds.Center), speed: 18);


    ItemDrag Add(ItemDrag tool, Sprite sprite, float x)
    {
        // Puts the middle of the sprite at (x, Height) wherever its pivot is. With bounds centred
        // on (0, -1), the body goes to y = -7 + 0.95 = -6.05.
        var body = level.Child(tool.levelType.ToString(), new Vector2(x, Height) - sprite.Bounds.Center * Size);
        body.LocalScale = new Vector2(Size);
        (tool.iconNomal, tool.iconSelect) = (sprite, sprite);
        tool.icon = body.Add(new SpriteView(sprite) { SortingLayer = Layers.Front });
        tool.collider = body.Add(new BoxCollider(sprite.Bounds));
        tools.Add(body.Add(tool));
        return tool;
    }
}
