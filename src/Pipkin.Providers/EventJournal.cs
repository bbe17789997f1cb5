/*
 * Appends each event to a file as one JSON line with its UTC time, service, name and parameters;
 * without a path, Write returns at once and no file is opened.
 */
using System.Text.Json.Nodes;

namespace Pipkin.Providers;

/// <summary>A bounded file of events, one JSON object a line. It appears with its first event.</summary>
sealed class EventJournal(string? path) : IDisposable
{
    LineFile? file;

    public void Write(string service, string name, IEnumerable<AnalyticsParameter> parameters)
    {
        if (path is null)
            return;

        var values = new JsonObject();
        foreach (var parameter in parameters)
            values[parameter.Name] = ToJson(parameter.Value);
        var line = new JsonObject
        {
            ["time"] = DateTime.UtcNow,
            ["service"] = service,
            ["name"] = name,
            ["parameters"] = values,
        };
        (file ??= LineFile.Appending(path)).WriteLine(line.ToJsonString());
    }

    public void Dispose() => file?.Dispose();

    /// <summary>
    /// NaN and the infinities have no JSON number form, so they fall through to ToString and are
    /// written as text.
    /// </summary>
    static JsonNode? ToJson(object? value) => value switch
    {
        long integer => integer,
        double number when double.IsFinite(number) => number,
        _ => value?.ToString(),
    };
}
