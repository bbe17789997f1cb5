using Pipkin.Tools;

namespace Pipkin.Tests;

/// <summary>The real game around a small level that the test builds. Points are in world units.</summary>
public abstract class ToolLevelTest : IDisposable
{
    protected static readonly Vector2 EraserHome = new(-3, -7), PencilHome = new(3, -7);

    protected TestGame Game { get; private set; } = null!;
    protected List<SoundClip> Heard { get; } = [];
    protected int WrongActions { get; private set; }

    protected LevelController Controller => Game.Level.Object.Get<LevelController>()!;
    protected ItemDrag EraserTool => Controller.itemDrags[0];
    protected ItemDrag Pencil => Controller.itemDrags[1];
    protected bool IsWon => !Game.Levels.isPlay;

    protected static SoundTable Clips => SoundManager.Instance.SoundTable;
    protected static bool IsScratching => GameManager.Instance.eraserSound.Channel.IsPlaying;

    public void Dispose()
    {
        var errors = Game.Errors;
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected T Start<T>(Func<SceneObject, T> build, bool withAds = false) where T : LevelBase
    {
        Game = TestGame.AtLevel(2, GameDriver.Quiet with { Ads = withAds }, definition =>
        {
            ConsentDialog.AcceptConsent = 1;
            return TestGame.EveryLevel(root => build(root))(definition);
        });
        Mixer.Started += (clip, _) => Heard.Add(clip);
        Game.Level.OnWrongAction += () => WrongActions++;
        return (T)Game.Level;
    }

    /// <summary>Puts the level on its object, with an eraser and a pencil in the tray.</summary>
    protected static T WithTools<T>(SceneObject root, T level, Action<LevelController>? wire = null) where T : LevelBase
    {
        var controller = root.Add(new LevelController
        {
            levelBase = root.Add(level),
            falseIcon = Cross(root),
            itemDrags =
            [
                Item(root, EraserHome, new ItemDrag { levelType = LevelType.Erase }),
                Item(root, PencilHome, new ItemDraw { levelType = LevelType.Draw }),
            ],
        });
        wire?.Invoke(controller);
        return level;
    }

    protected static T Item<T>(SceneObject root, Vector2 home, T item) where T : ItemDrag
    {
        var host = root.Child("item", home);
        (item.iconNomal, item.iconSelect) = (new Sprite(Solid(1)), new Sprite(Solid(1)));
        item.icon = host.Add(new SpriteView(item.iconNomal) { SortingLayer = Layers.Front });
        item.collider = host.Add<BoxCollider>();
        return host.Add(item);
    }

    protected static SpriteView Cross(SceneObject root)
    {
        var cross = root.Child("cross");
        cross.Active = false;
        return cross.Add(new SpriteView());
    }

    protected static Texture Solid(int side, byte red = 255, byte alpha = 255)
    {
        var texture = new Texture(side, side);
        texture.SetPixels([.. Enumerable.Repeat(new Pixel(red, 0, 0, alpha), side * side)]);
        return texture;
    }

    /// <summary>Four units and a hundred pixels square, under a brush of ten pixels.</summary>
    protected static Erase2D Picture(SceneObject root, float x = 0, bool isMask = false, byte alpha = 255)
    {
        var (host, sprite) = (root.Child("picture", x, 0), new Sprite(Solid(100, alpha: alpha), 25));
        host.Add<Component>(isMask ? new SpriteMask(sprite) : new SpriteView(sprite));
        host.Add(new BoxCollider(sprite.Bounds));
        return host.Add(new Erase2D { autoScale = true, isMask = isMask, erSize = 10 });
    }

    /// <summary>A cue for the clip "cheer", on a skeleton of its own.</summary>
    protected static DataAnimation Cue(SceneObject root) => new()
    {
        animation = ["cheer"],
        skeletonAnimation = root.Child("figure").Add(new Skeleton(new Clip("cheer", 1))),
    };

    protected static bool HasPlayed(DataAnimation cue) => cue.skeletonAnimation!.Playing() is not null;

    protected void Press(Vector2 point) => Game.Press(Driver.ToScreen(point));

    protected void Tap(Vector2 point) => Game.Tap(Driver.ToScreen(point));

    /// <summary>One frame at each point.</summary>
    protected void Visit(params IEnumerable<Vector2> points)
    {
        foreach (var point in points)
            Game.MoveTo(Driver.ToScreen(point));
    }

    /// <summary>Holds the tool until its own collider is out of the way.</summary>
    protected void PickUp(Vector2 home)
    {
        Press(home);
        Game.Wait(0.15f);
    }

    /// <summary>Takes the held tool itself through the points, and lets the last one be rubbed.</summary>
    protected void Carry(params IEnumerable<Vector2> points)
    {
        Visit(points.Select(point => point - Controller.offset));
        Game.Step();
    }

    protected void LetGo()
    {
        Game.Release();
        Game.Step(4);
    }

    /// <summary>Rubs the whole of the picture at <paramref name="x"/>, with the eraser unless told otherwise.</summary>
    protected void RubAll(float x = 0, Vector2? tool = null)
    {
        PickUp(tool ?? EraserHome);
        Carry(Enumerable.Range(0, 18)
            .Select(i => new Vector2(x + (i % 4 is 0 or 3 ? -1.9f : 1.9f), -1.9f + i / 2 * 0.475f)));
        LetGo();
    }

    protected void RubOneDisc(float x = 0)
    {
        PickUp(EraserHome);
        Carry(new Vector2(x, 0));
        LetGo();
    }

    /// <summary>Lays a sheet of the interface over the whole screen.</summary>
    protected static SceneObject Cover() => TestEngine.Spawn(root =>
    {
        Canvas.On(root);
        var sheet = root.Child("sheet");
        sheet.Size = new Vector2(9999);
        sheet.Add(new Image { TakesPresses = true });
        return root;
    });
}
