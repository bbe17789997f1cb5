using Pipkin.Providers;

namespace Pipkin;

/// <summary>Asks the analytics provider whether it can run.</summary>
static class DependencyCheck
{
    /// <summary>Answers on the main thread. Any status but available is also logged as an error.</summary>
    public static void Run(Action<DependencyStatus> then) =>
        MainThread.When(ProviderTask.Of(Sdk.Analytics.CheckDependencies), check =>
        {
            var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
            if (status != DependencyStatus.Available)
                Log.Error($"Could not resolve all of the analytics provider's dependencies: {status}");
            then(status);
        });
}
