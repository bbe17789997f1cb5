namespace Pipkin.Providers;

/// <summary>Hears, on the main thread, where the install and this launch came from.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
