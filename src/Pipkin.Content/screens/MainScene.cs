/*
 * Assembles the scene for numbered levels: first the camera and the managers, then the frame, the
 * canvas with its screens, and last the level manager and the warm-up of templates. Objects made
 * early are handed to later steps: the frame goes to the mask manager and the bonus chooser, and
 * the heads-up display to the UI manager and the bonus chooser. The order of the statements is
 * therefore part of the wiring.
 */
namespace Pipkin.Content;

/// <summary>The scene in which the numbered levels are played: the managers, the frame and every popup.</summary>
public static class MainScene
{
    public static readonly Template Template = new("Main", scene =>
    {
        scene.AddCamera().Object.Add(new CameraMatch { sceneWidth = Card.WorldWidth });
        scene.Child("Main").Add<BaseScene>();

        // The holder wakes before the level manager, which reads its level order.
        scene.Child("Remote Config").Add<RemoteConfigControl>();
        scene.Child("Sound Manager").Add<SoundManager>();
        scene.Child("Vibrate Manager").Add<VibrateManager>();
        scene.Child("Localize Manager").Add(new LocalizeManager { textAsset = Art.Text("texts/levels.json") });
        AddGameManager(scene.Child("Game Manager"));
        var frame = scene.AddFrame();
        scene.Child("Mask Manager").Add(new MaskManager { mask = frame, graphic = PictureFrame.Sprites });

        // One table serves both the developer list and the level manager, so the two work from the
        // same object.
        var levelTable = new LevelTable();
        var canvas = scene.Child("Canvas");
        var mainCanvas = canvas.AsScreen();
        var hud = HudScreen.Build(canvas);
        // Most popups here are built at once as parts of the scene, while the hint and win screens
        // go in as templates.
        scene.Child("UI Manager").Add(new UIManager
        {
            popupProperties =
            [
                hud, TrayScreen.Build(canvas), LevelSelectScreen.Build(canvas),
                SettingsScreen.Build(canvas), TransitionScreen.Build(scene), HintScreen.Template, WinScreen.Template,
            ],
        });
        DeveloperListScreen.Build(canvas, levelTable);
        BonusChooserScreen.Build(scene, mainCanvas, hud, frame);

        scene.Child("Level Manager").Add(new LevelManager
        {
            levelTable = levelTable,
            confettiFX = Confetti.Build(scene),
            levelRate = [12, 41, 80],
            levelShowLevelBonus = [.. BonusPicture.All.Select(picture => picture.UnlocksAt)],
        });
        scene.Child("Preparation").Add(new PrepareTemplates(
            TutorialHand.Template, WinScreen.Template, HintScreen.Template,
            LevelSelectScreen.Row, RateScreen.Template));
    });

    static void AddGameManager(SceneObject host)
    {
        // The scratch clip lasts only 1.6 seconds, so it loops to cover a longer rub.
        var scratch = host.Add<SoundSource>();
        (scratch.Channel.Clip, scratch.Channel.Loop) = (Sounds.Scratch, true);
        host.Add(new GameManager { eraserSound = scratch });
    }
}
