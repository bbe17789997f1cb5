using Pipkin.Providers;

namespace Pipkin;

/// <summary>Tells the log how a fetch of the remote configuration went.</summary>
static class FetchLog
{
    /// <summary>Returns the provider's record, which is what counts. A success is the caller's to tell.</summary>
    public static FetchRecord Report(Task fetchTask)
    {
        Log.Info(fetchTask.IsCanceled ? "Fetch canceled."
            : fetchTask.Exception is not null ? "Fetch encountered an error."
            : "Fetch completed successfully!");

        var record = Sdk.RemoteConfig.LastFetch;
        if (record.Status == FetchStatus.Pending)
            Log.Info("Latest Fetch call still pending.");
        else if (record is { Status: FetchStatus.Failure, Failure: FetchFailure.Throttled })
            Log.Info($"Fetch throttled until {record.ThrottledUntil}");
        else if (record is { Status: FetchStatus.Failure, Failure: FetchFailure.Error })
            Log.Info("Fetch failed for unknown reason");
        return record;
    }
}
