namespace Pipkin;

/// <summary>
/// A provider's answer that comes as a task. One that throws instead has failed its task all the same.
/// </summary>
static class ProviderTask
{
    public static Task Of(Func<Task> request)
    {
        try
        {
            return request();
        }
        catch (Exception failure)
        {
            return Task.FromException(failure);
        }
    }

    public static Task<T> Of<T>(Func<Task<T>> request)
    {
        try
        {
            return request();
        }
        catch (Exception failure)
        {
            return Task.FromException<T>(failure);
        }
    }
}
