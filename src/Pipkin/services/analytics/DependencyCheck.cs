using Pipkin.Providers;

namespace Pipkin;

/// <summary>Asks the analytics provider whether it can run.</summary>
static class DependencyCheck
{
    /// <summary>Answers on the main thread. Any status but available is also logged as an error.</summary>
    public static void Run(Action<DependencyStatus> then) => MainThread.When(Check(), check =>
    {
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status != DependencyStatus.Available)
            Log.Error($"Could not resolve all of the analytics provider's dependencies: {status}");
        then(status);
    });

    // A provider that throws at once has failed its check like one whose task fails.
    static Task<DependencyStatus> Check()
    {
        try
        {
            return Sdk.Analytics.CheckDependencies();
        }
        catch (Exception failure)
        {
            return Task.FromException<DependencyStatus>(failure);
        }
    }
}
