namespace Pipkin;

/// <summary>Binds the toggle on its object to the sound, music or vibration setting.</summary>
public sealed class EasySetting : Component
{
    public enum Type { Sfx, Music, Vibrate }

    public Type type;
    public Toggle toggle = null!;

    /// <summary>The toggle is on while the setting is switched off.</summary>
    public bool reverse;

    /// <summary>Invoked whenever the toggle is found in that state.</summary>
    public Action? on, off;

    bool? IsSwitchedOff => type switch
    {
        Type.Sfx => SoundManager.Instance.IsMuteSound,
        Type.Music => SoundManager.Instance.IsMuteMusic,
        Type.Vibrate => VibrateManager.Instance.IsMute,
        _ => null,
    };

    public void OnChangeValue(bool value)
    {
        var switchedOff = value == reverse;
        if (type == Type.Sfx)
            SoundManager.Instance.IsMuteSound = switchedOff;
        else if (type == Type.Music)
            SoundManager.Instance.IsMuteMusic = switchedOff;
        else if (type == Type.Vibrate)
            VibrateManager.Instance.IsMute = switchedOff;
        Announce();
        Log.Info($"toggle {type}: {toggle.IsOn}");
    }

    protected override void FirstFrame()
    {
        toggle = Object.Get<Toggle>()!;
        toggle.Changed += OnChangeValue;
        if (IsSwitchedOff is { } switchedOff)
            toggle.IsOn = switchedOff == reverse;
        Announce();
    }

    void Announce() => (toggle.IsOn ? on : off)?.Invoke();
}
