namespace Pipkin;

/// <summary>Callbacks that are called once and then forgotten.</summary>
static class OneShot
{
    public static void Fire(ref Action? callback)
    {
        callback?.Invoke();
        callback = null;
    }
}
