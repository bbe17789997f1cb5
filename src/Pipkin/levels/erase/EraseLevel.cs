namespace Pipkin;

/// <summary>A level that is won by rubbing enough of its pictures away.</summary>
public abstract class EraseLevel : LevelBase
{
    /// <summary>What happens on the win.</summary>
    public sealed class WinData : Win
    {
        public void Invoke()
        {
            winAction?.Invoke();
            data.Play();
        }
    }

    public Erase2D[] multiErase2D = [];

    /// <summary>A picture on a mesh.</summary>
    public Erase? erase;

    /// <summary>The erased share, from 0 to 1, that finishes a picture.</summary>
    public float targetRemove;

    public bool isDone;
    public WinData winData = new();

    protected EraseLevel() => levelType = LevelType.Erase;

    /// <summary>Ends the rubbing: the pictures go, and the tools with them.</summary>
    protected void PutPicturesAway()
    {
        isDone = endLevel = true;
        foreach (var picture in multiErase2D)
            picture.Object.Active = false;
    }
}
