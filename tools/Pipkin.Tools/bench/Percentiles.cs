namespace Pipkin.Tools;

static class Percentiles
{
    /// <summary>The least of the values that so many in a hundred don't exceed.</summary>
    public static double Percentile(this IReadOnlyCollection<double> values, int rank) =>
        values.Order().ElementAt((values.Count * rank + 99) / 100 - 1);
}
