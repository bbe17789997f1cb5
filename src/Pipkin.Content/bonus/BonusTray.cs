namespace Pipkin.Content;

/// <summary>
/// Shows the tray and the number of erasers left, and a spinner until the picture is there. A tap or rub on the
/// picture with a bare finger makes the eraser's tray, or with no eraser left the "+1 ERASER" button, swell and
/// wobble as the finger lifts; so does a drag that starts on that button and leaves it.
/// </summary>
sealed class BonusTray(
    SpawnLevelBonus scene, SceneObject spinner, SceneObject tray, SceneObject plate, Label count, Label caption)
    : Component
{
    const float WobbleDegrees = 10, WobbleSeconds = 1.2f, Swell = 0.2f;

    (int Erasers, bool Finished)? shown;
    bool pressedOnOffer, pressedOnPicture;
    (SceneObject Target, float Turn, Vector2 Scale)? wobbling;
    Tween? wobble;

    SceneObject Offer => scene.btnAddEraser.Object;

    protected override void LateFrame()
    {
        spinner.Active = scene.levelBonus is null;
        tray.Active = scene.levelController?.itemDrags[0].Object.Active ?? false;
        AnswerVainRubs();

        var row = BonusLevelManager.Instance.CurrentRow;
        if (shown == (row.eraserAmount, row.isComplete))
            return;
        shown = (row.eraserAmount, row.isComplete);
        (count.Text, caption.Text) = row.isComplete
            ? ("∞", "A finished picture is free to play again")
            : ($"× {row.eraserAmount}",
                row.eraserAmount > 0 ? "Rub with the eraser: each layer uses one" : "No eraser left: tap +1 ERASER");
    }

    /// <summary>
    /// A bare finger on the picture rubs nothing away, so what does is pointed out as it lifts: the tray that holds
    /// the eraser, or with none left the "+1 ERASER" button.
    /// </summary>
    void AnswerVainRubs()
    {
        if (scene.levelBonus is not { isDone: false })
            return;
        if (Pointer.WasPressed)
        {
            Settle();
            (pressedOnOffer, pressedOnPicture) = (Offer.Active && IsOnOffer(),
                !GameManager.IsClickOnUi && Card.InWorld.Contains(Pointer.WorldPosition));
        }
        // A release on the button is a tap, and that gives the eraser.
        else if (Pointer.WasReleased && (pressedOnPicture || pressedOnOffer && !IsOnOffer()))
        {
            if (Offer.Active)
                Wobble(Offer);
            else if (tray.Active)
                Wobble(plate);
        }
    }

    bool IsOnOffer() =>
        PointerEvents.Raycast(Pointer.Position).Any(hit => hit.GetAbove<Button>() == scene.btnAddEraser);

    void Wobble(SceneObject target)
    {
        Settle();
        var (turn, scale) = (target.LocalRotation, target.LocalScale);
        wobbling = (target, turn, scale);
        wobble = Tween.Value(0, 1, WobbleSeconds, t =>
            {
                target.LocalRotation = turn + WobbleDegrees * MathF.Sin(t * 3 * MathF.Tau) * (1 - t);
                target.LocalScale = scale * (1 + Swell * MathF.Sin(MathF.Min(1, 2 * t) * MathF.PI));
            })
            .Eased(Ease.Linear).Unscaled().OwnedBy(Object);
    }

    /// <summary>Puts what wobbles back as it was, before a press can do anything with it.</summary>
    void Settle()
    {
        wobble?.Kill();
        if (wobbling is var (target, turn, scale))
            (target.LocalRotation, target.LocalScale) = (turn, scale);
        wobbling = null;
    }
}
