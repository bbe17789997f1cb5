using Pipkin.Providers;

namespace Pipkin;

/// <summary>A call into an advertisement network. A throw counts as the failure that the network would report.</summary>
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
            Log.Warning($"The advertisement network threw, which counts as its failure: {failure}");
            failed(new AdError(-1, failure.Message));
            return false;
        }
    }
}
