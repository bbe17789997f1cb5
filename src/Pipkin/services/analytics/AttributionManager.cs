using Pipkin.Providers;

namespace Pipkin;

/// <summary>Starts the attribution provider, and logs its reports if asked to.</summary>
public class AttributionManager : Trevalo.Singleton<AttributionManager>, IService, IConversionListener
{
    /// <summary>A secret: never log it.</summary>
    public string devKey = "";

    public string appID = "";
    public bool isDebug, getConversionData, initialized;

    public virtual void Initialize()
    {
        var provider = Sdk.Attribution;
        Log.Info($"Initialize {provider.GetType().Name}");
        try
        {
            provider.IsDebug = isDebug;
            provider.Initialize(devKey, appID, getConversionData ? this : null);
            provider.Start();
        }
        catch (Exception failure)
        {
            // Only the kind: the message could hold the key. The start-up waits for the flag, so it is raised anyway.
            Log.Error($"The attribution provider failed to start: {failure.GetType().Name}");
        }
        initialized = true;
    }

    public virtual void onConversionDataSuccess(string conversionData) =>
        Read("didReceiveConversionData", conversionData);

    public virtual void onConversionDataFail(string error) =>
        Sdk.Attribution.WriteLog("didReceiveConversionDataWithError", error);

    public virtual void onAppOpenAttribution(string attributionData) => Read("onAppOpenAttribution", attributionData);

    public virtual void onAppOpenAttributionFailure(string error) =>
        Sdk.Attribution.WriteLog("onAppOpenAttributionFailure", error);

    static void Read(string label, string report)
    {
        Sdk.Attribution.WriteLog(label, report);
        Sdk.Attribution.ParseReport(report);
    }
}
