namespace Pipkin;

/// <summary>The state that every app-open wrapper keeps.</summary>
public abstract class BaseAppOpenAds : Component
{
    protected string ID_TIER_1 = "", ID_TIER_2 = "", ID_TIER_3 = "", ID_TEST = "";
    protected bool isShowingAd, enableTestAd, initialized;
    protected int tierIndex = 1;
    protected Action? appOpenAdClosed;
}
