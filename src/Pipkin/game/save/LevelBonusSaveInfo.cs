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

    /// <summary>
    /// Puts right the counts that playing would trip over, and tells whether there were any: a picture that has no
    /// layer left is finished, it never has more layers left than it has, and the erasers can neither be owed nor
    /// grow past counting.
    /// </summary>
    internal bool BringIntoRange(int layers)
    {
        var (wasLayers, wasComplete, wasErasers) = (layerAmount, isComplete, eraserAmount);
        if (!isComplete)
        {
            layerAmount = Math.Clamp(layerAmount, 0, layers);
            isComplete = layerAmount == 0;
        }
        eraserAmount = Math.Clamp(eraserAmount, 0, MostErasers);
        return (wasLayers, wasComplete, wasErasers) != (layerAmount, isComplete, eraserAmount);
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
