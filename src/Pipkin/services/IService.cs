namespace Pipkin;

/// <summary>A step of the start-up sequence, which then waits on the service's own readiness flag.</summary>
public interface IService
{
    void Initialize();
}
