/*
 * Builds the bonus picture that the chooser stored in DataManager and connects it to the eraser
 * budget and the closing buttons. FirstFrame looks up the level's data and save row, prepares the
 * prefab, and Spawn finishes the set-up once it is ready. Closing hands control back to
 * BonusLevelManager and unloads the scene.
 */
namespace Pipkin;

/// <summary>Runs the bonus scene: builds the chosen picture, keeps its eraser budget, and leads back.</summary>
public sealed class SpawnLevelBonus : Component
{
    /// <summary>Takes the place of <see cref="title"/> when the picture is finished.</summary>
    public SceneObject header = null!;

    public SceneObject title = null!;
    public SceneObject spawnPoint = null!;
    public Button btnDone = null!, btnAddEraser = null!;
    public Label levelTitle = null!;

    /// <summary>None for the moment that it takes to prepare the picture.</summary>
    public LevelBonus? levelBonus;

    public LevelController? levelController;

    static BonusLevelManager Chooser => BonusLevelManager.Instance;

    /// <summary>
    /// Made anew on each use, as its counts live in the save row. It needs levelController, so it
    /// is usable only after Spawn has set it.
    /// </summary>
    EraserBudget Budget => new(Chooser.CurrentRow, levelController!, btnAddEraser);

    /// <summary>
    /// The chooser adds the eraser, saves and refreshes its own buttons; the action then refreshes
    /// this scene's.
    /// </summary>
    public void AddEraserAmount() => Chooser.AddEraserAmount(() => Budget.Show());

    public void OnLevelCompleteOnLayer() => Budget.SpendOnLayer();

    public void CloseLevelBonus()
    {
        var scene = Scenes.Open.FirstOrDefault(open => open.Name.Contains(BonusLevelManager.levelBonusIndexScene));
        if (scene is null)
            return;
        Chooser.Close();
        Scenes.Unload(scene);
    }

    protected override void FirstFrame()
    {
        btnDone.Object.Active = btnAddEraser.Object.Active = false;
        btnAddEraser.Clicked += AddEraserAmount;

        var chosen = DataManager.indexSpawnLevelBonus;
        var data = Chooser.levelBonusDatabase.levelBonusDatas.First(data => data.level == chosen);
        var row = DataManager.GetLevelUnlockSave().GetLevelBonusSaveInfo(chosen)!;
        levelTitle.Text = data.levelTitle;
        data.prefab.Prepare(prepared =>
        {
            // Preparation may end after this component is gone, and then nothing is spawned.
            if (IsAlive)
                Spawn(prepared.Result, row);
        });
    }

    void Spawn(SceneObject picture, LevelBonusSaveInfo row)
    {
        picture.SetParent(spawnPoint);
        (levelBonus, levelController) = (picture.Get<LevelBonus>()!, picture.Get<LevelController>()!);
        levelBonus.completeOnLayer = OnLevelCompleteOnLayer;
        levelBonus.completeAllLayer += () => (title.Active, btnDone.Object.Active, header.Active) = (false, true, true);
        if (row.isComplete)
        {
            // LoadLayerData would hide every layer here: 3 layers with 0 left give index 3.
            // SetUpLevel alone keeps them visible and starts at the first.
            levelBonus.SetUpLevel(row.layerAmount);
            return;
        }
        // With 3 layers and 2 left, play resumes at index 1 with the first layer hidden.
        levelBonus.LoadLayerData(row.layerAmount);
        Budget.Show();
    }
}
