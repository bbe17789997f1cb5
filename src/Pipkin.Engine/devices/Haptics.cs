namespace Pipkin.Engine;

public enum HapticType { SoftImpact, Failure }

/// <summary>Something that can vibrate.</summary>
public interface IHapticDevice
{
    void Play(HapticType type);
}

/// <summary>Vibration feedback, behind one global switch.</summary>
public static class Haptics
{
    static Haptics() => Statics.OnReset(() => (Enabled, Device) = (true, null));

    public static bool Enabled { get; set; } = true;

    /// <summary>Null on a desktop, which has nothing to vibrate.</summary>
    public static IHapticDevice? Device { get; set; }

    public static void Play(HapticType type)
    {
        if (Enabled)
            Device?.Play(type);
    }
}
