namespace Pipkin;

/// <summary>Switches an object on or off after a wait in game time.</summary>
public sealed class DelaySetActive : Component
{
    public float duration, durationOff;

    public void DelaySetActiveGob(SceneObject gob) => After(duration, () => gob.Active = true);

    public void DelaySetOffGob(SceneObject gob) => After(durationOff, () => gob.Active = false);

    public void SetDuration(float newDuration) => duration = newDuration;

    public void SetDurationOff(float newDuration) => durationOff = newDuration;
}
