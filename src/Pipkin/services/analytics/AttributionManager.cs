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
        provider.IsDebug = isDebug;
        provider.Initialize(devKey, appID, getConversionData ? this : null);
        provider.Start();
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
