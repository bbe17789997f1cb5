namespace Pipkin;

/// <summary>Told whether the thing that was chosen is the right one.</summary>
public delegate void SelectEvent(bool isCorrect);

/// <summary>A thing in the picture that reports its own verdict when it is chosen.</summary>
public abstract class Choice : Component
{
    public bool isCorrect, isOnce;
    public bool interact = true;

    /// <summary>Shown once it has been chosen.</summary>
    public SceneObject? check;

    /// <summary>For the level.</summary>
    public Action<bool>? onClick;

    /// <summary>For the puzzle, which hears before the level does.</summary>
    public SelectEvent? selectEvent;

    public DataAnimation dataAnimation = new();

    /// <summary>A tap counts only after a rewarded video.</summary>
    public bool needShowAds;

    public void SetInterect(bool value) => interact = value;

    /// <summary>Choices are independent: choosing one changes no other.</summary>
    public void CheckOther() { }

    protected void Report()
    {
        selectEvent?.Invoke(isCorrect);
        onClick?.Invoke(isCorrect);
        check?.Active = true;
        if (isOnce)
            interact = false;
    }
}
