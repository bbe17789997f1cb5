using System.Text.Json;

namespace Pipkin.Providers;

/// <summary>Reads a JSON object as a map of texts.</summary>
public static class FlatJson
{
    /// <summary>
    /// A string gives its content, null is left out and any other value gives its JSON. None unless the text is one
    /// whole object.
    /// </summary>
    public static Dictionary<string, string>? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    values[member.Name] = member.Value.GetString()!;
                else if (member.Value.ValueKind != JsonValueKind.Null)
                    values[member.Name] = member.Value.GetRawText();
            }
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
