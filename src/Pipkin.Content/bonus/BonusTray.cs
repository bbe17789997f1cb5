namespace Pipkin.Content;

/// <summary>
/// Shows the tray and the number of erasers left, and a spinner until the picture is there. With no eraser left, a
/// tap or rub on the picture with a bare finger, or a drag that starts on the "+1 ERASER" button and leaves it,
/// makes that button swell and wobble as the finger lifts.
/// </summary>
sealed class BonusTray(SpawnLevelBonus scene, SceneObject spinner, SceneObject tray, Label count, Label caption)
    : Component
{
    const float WobbleDegrees = 10, WobbleSeconds = 1.2f, Swell = 0.2f;

    (int Erasers, bool Finished)? shown;
    bool pressedOnOffer, pressedOnPicture;
    Vector2? restScale;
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
                row.eraserAmount > 0 ? "Each layer uses up one eraser" : "No eraser left: tap +1 ERASER");
    }

    void AnswerVainRubs()
    {
        if (!Offer.Active || scene.levelBonus is not { isDone: false })
            return;
        if (Pointer.WasPressed)
            (pressedOnOffer, pressedOnPicture) =
                (IsOnOffer(), !GameManager.IsClickOnUi && Card.InWorld.Contains(Pointer.WorldPosition));

        // A release on the button is a tap, and that gives the eraser.
        else if (Pointer.WasReleased && (pressedOnPicture || pressedOnOffer && !IsOnOffer()))
            Wobble();
    }

    bool IsOnOffer() =>
        PointerEvents.Raycast(Pointer.Position).Any(hit => hit.GetAbove<Button>() == scene.btnAddEraser);

    void Wobble()
    {
        wobble?.Kill();
        var scale = restScale ??= Offer.LocalScale;
        wobble = Tween.Value(0, 1, WobbleSeconds, t =>
            {
                Offer.LocalRotation = WobbleDegrees * MathF.Sin(t * 3 * MathF.Tau) * (1 - t);
                Offer.LocalScale = scale * (1 + Swell * MathF.Sin(MathF.Min(1, 2 * t) * MathF.PI));
            })
            .Eased(Ease.Linear).Unscaled().OwnedBy(Offer);
    }
}
