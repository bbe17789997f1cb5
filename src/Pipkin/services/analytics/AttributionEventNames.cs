/*
 * Holds the event names that AnalyticsManager imports statically for its attribution calls.
 */
namespace Pipkin;

/// <summary>The names of the attribution events.</summary>
public static class AttributionEventNames
{
    /// <summary>
    /// Each value is its constant's own name through nameof, so renaming a constant also renames
    /// the event.
    /// </summary>
    public const string
        af_inters_api_called = nameof(af_inters_api_called),
        af_inters_ad_eligible = nameof(af_inters_ad_eligible),
        af_inters_displayed = nameof(af_inters_displayed),
        af_rewarded_ad_eligible = nameof(af_rewarded_ad_eligible),
        af_rewarded_api_called = nameof(af_rewarded_api_called),
        af_rewarded_ad_displayed = nameof(af_rewarded_ad_displayed),
        af_rewarded_ad_completed = nameof(af_rewarded_ad_completed);
}
