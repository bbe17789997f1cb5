using System.Buffers;
using System.Text.Json;

namespace Pipkin.Engine;

/// <summary>One copy of the preferences on disk. A damaged one is set aside, never overwritten.</summary>
sealed class PreferenceFile(string path)
{
    /// <summary>Stands for a value of no use, so that the game can tell it from one never saved.</summary>
    public static readonly object Unusable = new();

    bool damaged;

    public string FullName => path;

    /// <summary>Null when the file is missing or damaged.</summary>
    public Dictionary<string, object>? Read()
    {
        if (!Path.Exists(path))
            return null;
        if (!JsonFile.TryRead(path, out var found, out var problem))
        {
            Log.Warning($"{path} is damaged: {problem}.");
            damaged = true;
            try
            {
                SetAside();
            }
            catch (Exception failure) when (Disk.IsFault(failure))
            {
                Log.Warning($"{path} could not be set aside: {failure.Message}");
            }
            return null;
        }

        var values = new Dictionary<string, object>();
        foreach (var (key, value) in found)
        {
            values[key] = value is int or string ? value : Unusable;
            if (values[key] == Unusable)
                Log.Warning($"{path}: \"{key}\" is neither a 32-bit integer nor a string; its default is used.");
        }
        return values;
    }

    public void Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        if (damaged)
            SetAside();

        var content = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(content, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else if (value is string text)
                    json.WriteString(key, text);
                else
                    json.WriteNull(key);
            }
            json.WriteEndObject();
        }
        Disk.Replace(path, content.WrittenSpan, sync: true);
    }

    void SetAside()
    {
        if (Path.Exists(path))
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(IsFree);
            // This moves a file too, and so whatever has taken the file's place.
            Directory.Move(path, aside);
            Log.Warning($"The damaged file is kept as {aside}.");
        }
        damaged = false;

        static bool IsFree(string name) => !Path.Exists(name);
    }
}
