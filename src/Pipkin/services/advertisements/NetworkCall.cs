using Pipkin.Providers;

namespace Pipkin;

/// <summary>A call into an advertisement network. A throw counts as the failure that it would have reported.</summary>
static class NetworkCall
{
    /// <summary>False when the network threw, and <paramref name="failed"/> has had the error.</summary>
    public static bool Attempt(Action call, Action<AdError> failed)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception failure)
        {
            Warn(failure);
            failed(new AdError(-1, failure.Message));
            return false;
        }
    }

    /// <summary>A network that throws instead of answering has nothing ready.</summary>
    public static bool IsReady(Func<bool> question)
    {
        try
        {
            return question();
        }
        catch (Exception failure)
        {
            Warn(failure);
            return false;
        }
    }

    static void Warn(Exception failure) =>
        Log.Warning($"The advertisement network threw, which counts as its failure: {failure}");
}
