namespace Pipkin;

public enum TypeEffect { FromLeft, FromRight, FromBottom, FromTop }

/// <summary>Slides its object from where it woke to <see cref="moveTo"/>.</summary>
public class EffectSlide : AnnouncingEffect
{
    /// <summary>Only describes the slide; the two positions decide it.</summary>
    public TypeEffect typeEffect;

    public Vector2 moveTo;

    Vector2? originPos;

    public override void ShowEffect()
    {
        Object.Active = true;
        MoveUpdate(moveTo, EndShowing);
    }

    /// <summary>Hides at once, and goes back to where the next slide starts.</summary>
    public override void HideEffect()
    {
        Tweens.Kill(id);
        Object.Position = originPos ?? Object.Position;
        EndHiding();
    }

    public void ImHide() => Object.Position = moveTo;

    protected override void Wake() => originPos = Object.Position;
}
