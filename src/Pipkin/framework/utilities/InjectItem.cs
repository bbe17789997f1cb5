namespace Pipkin;

/// <summary>A component that the <see cref="Injector"/> can hand out for as long as it lives.</summary>
public class InjectItem : Component
{
    protected override void Wake() => Injector.Register(this);

    protected override void Destroyed() => Injector.UnRegister(this);
}
