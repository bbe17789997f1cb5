namespace Pipkin.Engine;

/// <summary>A bone's departure from its rest: an offset, a turn in degrees, and how much it has grown.</summary>
struct Pose
{
    public Vector2 Offset, Growth;
    public float Turn;

    public static Pose Lerp(Pose a, Pose b, float t) => new()
    {
        Offset = Vector2.Lerp(a.Offset, b.Offset, t),
        Growth = Vector2.Lerp(a.Growth, b.Growth, t),
        Turn = float.Lerp(a.Turn, b.Turn, t),
    };
}

/// <summary>
/// A named piece of animation for bones that are found by name; "" is the player's own object. The values of each
/// curve are spread evenly over the clip and joined smoothly.
/// </summary>
public sealed class Clip(string name, float seconds)
{
    internal delegate void Write(ref Pose pose, float value);

    internal readonly record struct Curve(string Bone, float[] Values, Write Write)
    {
        public float At(float t)
        {
            var place = t * (Values.Length - 1);
            var key = Math.Min((int)place, Values.Length - 1);
            var next = Math.Min(key + 1, Values.Length - 1);
            return float.Lerp(Values[key], Values[next], Ease.InOutSine.At(place - key));
        }
    }

    public string Name => name;
    public float Seconds => seconds;

    internal List<Curve> Curves { get; } = [];
    internal List<(string Bone, string Picture, float From)> Swaps { get; } = [];

    public Clip Shift(string bone, params float[] x) => Add(bone, x, (ref pose, value) => pose.Offset.X = value);

    public Clip Lift(string bone, params float[] y) => Add(bone, y, (ref pose, value) => pose.Offset.Y = value);

    public Clip Turn(string bone, params float[] degrees) => Add(bone, degrees, (ref pose, value) => pose.Turn = value);

    /// <summary>Taller and thinner above 1, shorter and wider below.</summary>
    public Clip Stretch(string bone, params float[] factors) =>
        Add(bone, factors, (ref pose, value) => pose.Growth = new Vector2((1 - value) / 2, value - 1));

    /// <summary>From that second on, shows this one of the bone's children and hides the others.</summary>
    public Clip Show(string bone, string picture, float from = 0)
    {
        Swaps.Add((bone, picture, from));
        return this;
    }

    internal float Within(float time, bool loops) => loops && seconds > 0 ? time % seconds : MathF.Min(time, seconds);

    Clip Add(string bone, float[] values, Write write)
    {
        Curves.Add(new Curve(bone, values, write));
        return this;
    }
}
