namespace Pipkin;

/// <summary>A bar of two fills, one set directly and one that trails it. A value of 1 or less shows as empty.</summary>
public class HealthBar : ProcessController
{
    public delegate void Die();

    public delegate void Full();

    const float TrailSpeed = 10;

    public Die? dieEvent;
    public Full? fullEvent;

    /// <summary>The trailing fill and the direct one.</summary>
    public Image healthBar = null!, realHP = null!;

    public SceneObject? target;
    public bool startWithFull, needFollowCamera = true;

    public float max => maxValue;
    public float HP => currentsValue;

    public void SetTarget(SceneObject? target) => this.target = target;

    public void SetMaxHP(float newHP) => EditValue(maxValue = currentsValue = newHP);

    public void SetCurrentHP(float ChangeValue) => EditValue(ChangeValue);

    public void PlusMax(int value)
    {
        maxValue += value;
        EditValue(currentsValue <= maxValue ? currentsValue += value : maxValue);
    }

    /// <summary>Takes that much away; a negative amount heals. Only this raises the two events.</summary>
    public void ChangeHP(float changeHP)
    {
        EditValue(currentsValue -= changeHP);
        if (currentsValue < 1)
        {
            currentsValue = 0;
            dieEvent?.Invoke();
        }
        if (currentsValue >= maxValue)
        {
            healthBar.Fill = realHP.Fill = 0;
            EditValue(maxValue);
            fullEvent?.Invoke();
        }
    }

    public override void OnUpdate(float value) => realHP.Fill = value <= 1 ? 0 : currentsValue / maxValue;

    protected override void Wake()
    {
        if (startWithFull)
            currentsValue = maxValue;
    }

    protected override void Frame() =>
        healthBar.Fill = float.Lerp(healthBar.Fill, (currentsValue - 1) / maxValue, Clock.Delta * TrailSpeed);

    protected override void LateFrame()
    {
        if (needFollowCamera && Camera.Main is { } camera)
            Object.Angles = camera.Object.Angles with { Z = 0 };
    }
}
