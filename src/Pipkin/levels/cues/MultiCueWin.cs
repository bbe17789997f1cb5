namespace Pipkin;

/// <summary>The cues and the event with which a drag, find or selection level is won.</summary>
public abstract class MultiCueWin
{
    public DataAnimation[] dataAnimation = [];
    public Action? onComplete;
}
