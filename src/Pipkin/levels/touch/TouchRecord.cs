namespace Pipkin;

/// <summary>An object that is solved where it lies, by a tap or by a swipe.</summary>
public abstract class TouchRecord
{
    /// <summary>When clear it is a decoy, which is never solved but still raises its event and plays its cue.</summary>
    public bool isCorrectable = true;

    public DataAnimation? anim;

    /// <summary>Raised each time, even once it is solved.</summary>
    public Action? onClick;

    public bool IsCorrect { get; private set; }

    public void SetCorrect()
    {
        IsCorrect |= isCorrectable;
        onClick?.Invoke();
        anim?.Play();
    }
}
