namespace Pipkin;

/// <summary>The topics of the <see cref="Observer"/>.</summary>
public static class ObserverName
{
    public const string END_LOADING = "END_LOADING";
    public const string ON_SELECT_LEVEL = "ON_SELECT_LEVEL";
    public const string ON_CLOSE_LEVEL_BONUS = "ON_CLOSE_LEVEL_BONUS";
}
