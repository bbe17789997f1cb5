using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pipkin;

/// <summary>How far the player has come with one bonus level.</summary>
public sealed class LevelBonusSaveInfo
{
    /// <summary>Beyond any real count, and far enough from the largest integer to go on counting.</summary>
    const int MostErasers = 1_000_000_000;

    [JsonConverter(typeof(NearestInteger))]
    public int level;

    /// <summary>The layers still to erase.</summary>
    [JsonConverter(typeof(NearestInteger))]
    public int layerAmount;

    public bool isUnlock;
    public bool isComplete;

    [JsonConverter(typeof(NearestInteger))]
    public int eraserAmount;

    /// <summary>Makes the row one that playing a picture of that many layers could have left.</summary>
    internal void BringIntoRange(int layers)
    {
        layerAmount = isComplete ? 0 : Math.Clamp(layerAmount, 0, layers);
        isComplete = layerAmount == 0;
        eraserAmount = Math.Clamp(eraserAmount, 0, MostErasers);
    }

    // One number too large for an integer must not cost the player every row.
    sealed class NearestInteger : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            int.CreateSaturating(reader.GetDouble());

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
