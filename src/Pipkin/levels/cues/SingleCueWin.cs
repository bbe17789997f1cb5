namespace Pipkin;

/// <summary>The one cue and the event with which a draw, pick, swipe or sort level is won.</summary>
public abstract class SingleCueWin
{
    public DataAnimation? dataAnimation;
    public Action? winAction;

    public void InvokeWin()
    {
        dataAnimation?.Play();
        winAction?.Invoke();
    }
}
