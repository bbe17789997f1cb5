/*
 * Parses a whole file into a dictionary of its top-level properties, or gives a short reason why
 * it can't. TryRead passes each property through ValueOf and turns the failures it expects into
 * the reason, while other exceptions reach the caller.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Pipkin.Engine;

/// <summary>Reads a file that holds one flat JSON object.</summary>
public static class JsonFile
{
    /// <param name="values">Each a string, an int or a bool; null stands for any other value.</param>
    /// <param name="problem">Never quotes the file, which may hold a secret.</param>
    public static bool TryRead(
        string path, out Dictionary<string, object?> values, [NotNullWhen(false)] out string? problem)
    {
        values = [];
        try
        {
            using var file = File.OpenRead(path);
            using var document = JsonDocument.Parse(file);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "it does not hold a JSON object";
                return false;
            }
            // Filled apart from values, so a failure halfway leaves the caller an empty
            // dictionary. A repeated name keeps its last value.
            var read = new Dictionary<string, object?>();
            foreach (var property in document.RootElement.EnumerateObject())
                read[property.Name] = ValueOf(property.Value);
            (values, problem) = (read, null);
        }
        catch (JsonException failure)
        {
            // LineNumber counts from 0.
            problem = $"line {failure.LineNumber + 1} is not valid JSON";
        }
        catch (InvalidOperationException)
        {
            // Reading a name or string throws this when, for example, it escapes half of a
            // surrogate pair.
            problem = "it holds text that is not valid Unicode";
        }
        catch (Exception failure) when (Disk.IsFault(failure) || failure is OverflowException)
        {
            problem = failure.Message.TrimEnd('.');
        }
        return problem is null;
    }

    /// <summary>
    /// 7 comes back as an int, while 2.5 and 3000000000 don't fit one and become null, as do nested
    /// objects and arrays.
    /// </summary>
    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out var number) => number,
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };
}
