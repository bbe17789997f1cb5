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
    /// Puts right the counts that playing would trip over, and tells whether there were any. A count that is not a
    /// whole number from 0 up is refused by name and the fresh row's applies; a picture that has no layer left is
    /// finished, it never has more layers left than it has, and the erasers can't grow past counting.
    /// </summary>
    internal bool BringIntoRange(LevelBonusSaveInfo fresh)
    {
        var (wasLayers, wasComplete, wasErasers) = (layerAmount, isComplete, eraserAmount);
        layerAmount = Refused(layerAmount, nameof(layerAmount)) ? fresh.layerAmount : layerAmount;
        eraserAmount = Refused(eraserAmount, nameof(eraserAmount)) ? fresh.eraserAmount : eraserAmount;
        if (!isComplete)
        {
            layerAmount = Math.Min(layerAmount, fresh.layerAmount);
            isComplete = layerAmount == 0;
        }
        eraserAmount = Math.Min(eraserAmount, MostErasers);
        return (wasLayers, wasComplete, wasErasers) != (layerAmount, isComplete, eraserAmount);
    }

    bool Refused(int count, string key)
    {
        if (count >= 0)
            return false;
        Log.Warning($"The bonus save's \"{key}\" of bonus level {level} is not a whole number from 0 up; " +
            "a fresh row's applies.");
        return true;
    }

    // A number that is not a whole one from 0 to the largest integer reads as -1, which is then refused by name,
    // so that it neither wraps nor costs the player every row.
    sealed class NearestInteger : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType != JsonTokenType.Number ? throw new JsonException("A count must be a number.")
            : reader.TryGetInt32(out var count) && count >= 0 ? count : -1;

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
