namespace Pipkin;

/// <summary>The tick, the cross and the count of wrong actions, shared by everything that judges the player.</summary>
public static class LevelFeedback
{
    const int WrongActionsBeforeHand = 3;

    /// <summary>Pops the tick up to its own size, and fades it away two seconds later.</summary>
    public static void PopTick(SpriteView? tick)
    {
        if (tick is not { IsAlive: true })
            return;
        var (scale, alpha) = (tick.Object.LocalScale, tick.Alpha);
        (tick.Object.LocalScale, tick.Alpha, tick.Object.Active) = (Vector2.Zero, 0, true);
        tick.Object.TweenScale(scale, 0.5f).Eased(Ease.OutBack);
        tick.TweenAlpha(alpha, 0.25f).Then(() => tick.TweenAlpha(0, 0.25f).Delayed(2));
    }

    /// <summary>A wrong action, heard, felt, counted and shown. Ignored while the last cross is still up.</summary>
    public static void ShowCross(LevelBase level, SpriteView? cross, Vector2 localPosition, bool evenAfterHint = false)
    {
        if (cross is not { IsAlive: true, Object: { Active: false } icon })
            return;
        SoundEx.Play(SoundManager.Instance.SoundTable.wrong);
        VibrateManager.Instance.Haptic(HapticType.Failure);
        CountWrongAction(level, evenAfterHint);

        icon.LocalPosition = localPosition;
        PulseCross(cross);
    }

    /// <summary>The cross alone, where it lies: it swells, shrinks and goes.</summary>
    public static Tween PulseCross(SpriteView cross)
    {
        var icon = cross.Object;
        (icon.LocalScale, icon.Active) = (icon.LocalScale / 2, true);
        return new TweenChain()
            .Append(icon.TweenScale(new Vector2(2), 0.5f).Eased(Ease.Linear))
            .Append(icon.TweenScale(Vector2.One, 0.5f).Eased(Ease.Linear))
            .Call(() => (icon.Active, cross.Enabled) = (false, true))
            .OwnedBy(icon);
    }

    /// <summary>Every third one puts the hand on the hint button, unless the level's hint has been shown.</summary>
    public static void CountWrongAction(LevelBase? level, bool evenAfterHint = false)
    {
        level?.AnnounceWrongAction();
        if (++DataManager.falseAmount < WrongActionsBeforeHand)
            return;
        DataManager.falseAmount = 0;
        if (evenAfterHint || LevelManager.Instance.CurrentLevel is not { isShowHint: true })
            UIManager.Instance.GetPopup<MainPopup>()?.ShowTutorial();
    }
}
