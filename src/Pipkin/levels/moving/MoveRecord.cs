namespace Pipkin;

/// <summary>An object of a drag level, and where it belongs.</summary>
public abstract class MoveRecord
{
    public SceneObject target = null!;

    /// <summary>Its home, in the world.</summary>
    public Vector2 pos = Vector2.One;

    /// <summary>From its home to the point that a drop is measured against.</summary>
    public Vector2 offsetCheck;

    /// <summary>A drop of it has counted, as a right one or as a decoy's.</summary>
    public bool isDone;

    /// <summary>When clear it is a decoy: the drop that would solve it is a wrong action.</summary>
    public bool correctable = true;

    /// <summary>It has to be dragged away from its home, not to it.</summary>
    public bool isInvert;

    /// <summary>It stays where it was dropped instead of snapping home.</summary>
    public bool isRelative;

    /// <summary>After a drop that counts, it returns to where it was picked up.</summary>
    public bool rewindPos;

    public DataAnimation[] dataAnimations = [];

    public bool isCorrect { get; private set; }

    public float GetRange => Vector2.Distance(target.Position, pos + offsetCheck);

    internal abstract MoveEvents Events { get; }

    /// <summary>Makes the place where it now lies its home.</summary>
    public void BakePos() => pos = target.Position;

    public virtual void SetCorrect()
    {
        isDone = true;
        if (isCorrect)
            return;
        if (!isRelative)
            target.Position = pos;
        isCorrect = correctable;
    }
}

/// <summary>What a level hears of one of its draggable objects.</summary>
public abstract class MoveEvents
{
    /// <summary>A drop counted; a decoy's does too.</summary>
    public Action? onCorrect;

    /// <summary>It was picked up.</summary>
    public Action? onClick;

    /// <summary>It was dropped in the wrong place and is sent back.</summary>
    public Action? onRelease;
}
