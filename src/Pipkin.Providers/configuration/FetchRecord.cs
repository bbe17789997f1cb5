namespace Pipkin.Providers;

public enum FetchStatus { Pending, Success, Failure }

public enum FetchFailure { None, Throttled, Error }

/// <summary>How the last fetch went.</summary>
/// <param name="FetchTime">When one last succeeded.</param>
public sealed record FetchRecord(
    FetchStatus Status,
    FetchFailure Failure = FetchFailure.None,
    DateTime FetchTime = default,
    DateTime ThrottledUntil = default);
