namespace Pipkin.Engine;

/// <summary>How a web request ended.</summary>
/// <param name="Status">The HTTP status, or 0 when there was no answer.</param>
/// <param name="Text">The whole body of a success; empty otherwise.</param>
/// <param name="Error">Null only when the status is 2xx and the whole body arrived within the limits.</param>
/// <param name="RetryAfter">How long the server asked to be left alone, if it did.</param>
public sealed record WebReply(int Status, string Text, string? Error, TimeSpan? RetryAfter = null);
