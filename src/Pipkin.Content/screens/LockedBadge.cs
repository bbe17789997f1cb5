namespace Pipkin.Content;

/// <summary>
/// The answer of a locked bonus picture to a press on its badge or on the picture itself: the padlock shakes, and a
/// note over the picture says which level opens it.
/// </summary>
sealed class LockedBadge(SceneObject padlock, SceneObject note, Label says, Func<int> unlocksAt)
    : Component, IPressHandler
{
    const float NoteSeconds = 1.8f;

    /// <summary>Puts the note, and a cover that takes presses, over the picture, as parts of the badge.</summary>
    /// <param name="picture">The middle of the picture, from the badge's middle.</param>
    public static LockedBadge Add(Image badge, SceneObject padlock, Vector2 picture, float side, Func<int> unlocksAt)
    {
        badge.Object.Fill(Palette.Paper.WithAlpha(0), picture.X, picture.Y, side, side).TakesPresses = true;
        var note = badge.Object.Plate("wide-white", picture.X, picture.Y, 700, 210).Object;
        note.Picture("lock", -250, 12, scale: 0.9f);
        var says = note.Text("", 60, 12, size: 58, 470, 150);
        note.Active = false;
        return badge.Object.Add(new LockedBadge(padlock, note, says, unlocksAt));
    }

    Tween? showing;

    public void OnPointerDown(PointerEvent eventData)
    {
        says.Text = $"Win level {unlocksAt()} to open it";
        SoundEx.Play(Sounds.Thud, 1);
        showing?.Kill();
        (note.Active, note.LocalScale, padlock.LocalRotation) = (true, new Vector2(0.5f), 0);
        showing = new TweenChain()
            .Append(note.TweenScale(Vector2.One, 0.3f).Eased(Ease.OutBack))
            .Pause(NoteSeconds)
            .Append(note.TweenScale(new Vector2(0.5f), 0.2f).Eased(Ease.InBack))
            .Call(() => note.Active = false)
            .Unscaled()
            .OwnedBy(note);
        Tween.Value(0, 1, 0.8f, t => padlock.LocalRotation = 14 * MathF.Sin(t * 3 * MathF.Tau) * (1 - t))
            .Eased(Ease.Linear).Unscaled().OwnedBy(padlock);
    }

    protected override void SwitchedOff()
    {
        showing?.Kill();
        (note.Active, padlock.LocalRotation) = (false, 0);
    }
}
