using System.Text.Json;

namespace Pipkin;

/// <summary>Records with public fields to and from JSON text that may come from anywhere.</summary>
static class JsonText
{
    static readonly JsonSerializerOptions options = new() { IncludeFields = true };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, options);

    /// <summary>None, with a warning about <paramref name="what"/>, when the text is not such a record.</summary>
    public static T? Read<T>(string text, string what) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("It is null.");
        }
        catch (JsonException failure)
        {
            Log.Warning($"{what} can't be read: {failure.Message}");
            return null;
        }
    }
}
