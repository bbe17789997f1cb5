namespace Pipkin;

/// <summary>Haptic feedback, behind the player's saved vibration setting.</summary>
public sealed class VibrateManager : Pellox.Singleton<VibrateManager>
{
    const string Key = "vibrate";

    public bool IsMute
    {
        get => Preferences.GetInt(Key) == 1;
        set => Preferences.SetInt(Key, value ? 1 : 0);
    }

    public void Haptic(HapticType type)
    {
        if (!IsMute)
            Haptics.Play(type);
    }

    /// <summary>Without a pattern there is nothing to play.</summary>
    public void Haptic() { }
}
