namespace Pipkin;

/// <summary>Reacts to every release at which its target lies near it.</summary>
public sealed class ItemAction : Component
{
    public SceneObject target = null!;
    public float radiusCheck = 0.5f;
    public Vector2 offset;
    public DataAnimation[] dataAnimations = [];
    public Action? onCorrect;

    protected override void Frame()
    {
        if (!Pointer.WasReleased || !Physics.Reaches(target, Object.Position + offset, radiusCheck))
            return;
        Log.Info(target.Name);
        dataAnimations.Play();
        onCorrect?.Invoke();
    }
}
