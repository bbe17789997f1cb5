namespace Pipkin;

/// <summary>The tray that the tools of the level's kind lie on.</summary>
public sealed class Tool : UIPopup
{
    /// <summary>The tray of one kind of level.</summary>
    public sealed class Data
    {
        public LevelType levelType;
        public SceneObject graphic = null!;
    }

    public Data[] data = [];

    public override UIPopup? Init(params object[] parameters)
    {
        // Off first, so that several kinds can share one graphic.
        foreach (var tray in data)
            tray.graphic.Active = false;
        foreach (var tray in data.Where(tray => tray.levelType.Equals(parameters[0])))
            tray.graphic.Active = true;
        return base.Init(parameters);
    }
}
