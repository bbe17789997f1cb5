namespace Pipkin;

/// <summary>Flies its object up or down between two heights.</summary>
public class EffectFlyShow : BehaviourController, IEffect
{
    /// <summary>The hidden and the shown height. A flight starts at a world height and ends at a local one.</summary>
    public float firstY, lastY;

    public virtual void ShowEffect() => Fly(firstY, lastY);

    public virtual void HideEffect() => Fly(lastY, firstY);

    void Fly(float from, float to)
    {
        Object.Position = Object.Position with { Y = from };
        MoveUpdateLocal(Object.Position with { Y = to });
    }
}
