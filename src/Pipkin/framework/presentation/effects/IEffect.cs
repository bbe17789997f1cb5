namespace Pipkin;

/// <summary>A way for an interface element to come and go.</summary>
public interface IEffect
{
    void ShowEffect();

    void HideEffect();
}
