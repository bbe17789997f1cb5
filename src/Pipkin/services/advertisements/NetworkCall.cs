using Pipkin.Providers;

namespace Pipkin;

/// <summary>
/// A call into an advertisement network. A throw counts as the failure that it would have reported. The network
/// holds its key, which its exceptions may repeat, so only the call and the exception's kind are logged or handed on.
/// </summary>
static class NetworkCall
{
    /// <summary>False when the network threw, and <paramref name="failed"/> has had the error.</summary>
    public static bool Attempt(string call, Action attempt, Action<AdError> failed)
    {
        try
        {
            attempt();
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning(Describe(call, failure));
            failed(new AdError(-1, failure.GetType().Name));
            return false;
        }
    }

    /// <summary>A network that throws instead of answering has nothing ready.</summary>
    public static bool IsReady(string question, Func<bool> ask)
    {
        try
        {
            return ask();
        }
        catch (Exception failure)
        {
            Log.Warning(Describe(question, failure));
            return false;
        }
    }

    public static string Describe(string call, Exception failure) =>
        $"The advertisement network failed to {call}: {failure.GetType().Name}";
}
