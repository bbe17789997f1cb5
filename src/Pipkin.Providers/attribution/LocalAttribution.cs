/*
 * Journals attribution events once Start has been called, and drops those sent earlier. Start also
 * answers the listener given to Initialize with a fixed organic report, which ParseReport can turn
 * into a map.
 */
namespace Pipkin.Providers;

/// <summary>Keeps attribution events in the event journal. It needs no key, and knows of no campaign.</summary>
sealed class LocalAttribution(EventJournal journal) : IAttribution
{
    IConversionListener? listener;
    bool started;

    public bool IsDebug { get; set; }

    public void Initialize(string key, string appId, IConversionListener? listener) => this.listener = listener;

    public void Start()
    {
        started = true;
        // The field is read when the posted step runs, not when Start is called, so a listener set
        // in between is told.
        MainThread.Post(() => listener?.onConversionDataSuccess("""{"source":"organic"}"""));
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        if (started)
            journal.Write("attribution", name, values.Select(pair => new AnalyticsParameter(pair.Key, pair.Value)));
    }

    public void WriteLog(string label, string text)
    {
        if (IsDebug)
            Log.Info($"{label} {text}");
    }

    public IReadOnlyDictionary<string, string> ParseReport(string report) => FlatJson.Parse(report) ?? [];
}
