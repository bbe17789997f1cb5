/*
 * Defines the clips that Rigs hands to every Skeleton, which plays them by name. Breathing and
 * Bobbing give the base of most moods, and the other helpers add limbs to a clip. Arms and Ears
 * mirror one list of angles over both sides with opposite signs: Arms(35) turns the left arm by
 * -35 and the right by 35, while Ears(18) turns the left ear by 18 and the right by -18.
 */
namespace Pipkin.Content;

/// <summary>
/// What the cast can do. The clips that play for long only slide the big parts, which are then drawn from ready
/// rasters; turning and stretching are kept for small parts and short moments.
/// </summary>
static class CastClips
{
    /// <summary>Each is also a clip, "face-" and its name, that changes the face alone.</summary>
    public static readonly string[] Faces =
        ["calm", "blink", "worried", "asleep", "happy", "surprised", "crying", "cross", "munch", "sly"];

    /// <summary>
    /// Faces must stay declared above this: static fields are initialised in the order they are
    /// written, and the last entry reads it. Whether a clip repeats is up to the caller of Play,
    /// not the clip. In the looping moods each track ends on the value it began with, so nothing
    /// jumps at the seam; "idle" also returns to "calm" after a blink from 2.6 to 2.75 seconds.
    /// </summary>
    public static readonly Clip[] All =
    [
        // Moods, which loop.
        Breathing("idle", "calm").Turn("tail", 0, 9, 0, 0, 0, 0, 0)
            .Show("face", "blink", 2.6f).Show("face", "calm", 2.75f),
        Breathing("worried", "worried").Ears(18),
        Breathing("surprised", "surprised").Ears(-8).Arms(35),
        Breathing("cross", "cross").Arms(-35),
        Breathing("sly", "sly").Turn("head", 5).Arms(-20),
        Breathing("asleep", "asleep", seconds: 4.4f, droop: -0.2f).Turn("head", -9).Ears(24),
        Bobbing("crying", "crying", 0.5f).Ears(25).Arms(-30),
        Bobbing("happy", "happy", 0.9f).Turn("tail", -10, 14, -10).Arms(22),
        Bobbing("munch", "munch", 0.36f).Turn("tail", 10).Arms(-35),
        new Clip("shiver", 0.14f).Show("face", "worried").Shift("body", -0.04f, 0.04f, -0.04f).Ears(22).Arms(-38),
        new Clip("wave", 0.6f).Show("face", "happy").Turn("arm-right", 105, 140, 105).Turn("head", 5),
        new Clip("walk", 0.5f).Show("face", "happy").Lift("body", 0, 0.2f, 0, 0.2f, 0).Steps()
            .Turn("arm-left", -25, 5, -25).Turn("arm-right", -5, 25, -5),
        new Clip("dance", 0.9f).Show("face", "happy").Shift("body", -0.2f, 0.2f, -0.2f)
            .Lift("body", 0, 0.25f, 0, 0.25f, 0).Steps()
            .Turn("arm-left", -125, -30, -125).Turn("arm-right", 30, 125, 30),

        // Moments, which play once.
        new Clip("cheer", 1.1f).Show("face", "happy").Lift("body", 0, 0, 0.9f, 0, 0, 0.6f, 0, 0)
            .Stretch("body", 1, 0.9f, 1.07f, 0.96f, 0.92f, 1.05f, 0.94f, 1)
            .Arms(20, 125, 105, 130, 110, 30).Ears(0, -10, 12, -10, 0),
        new Clip("hop", 0.5f).Show("face", "happy").Lift("body", 0, 0.6f, 0).Arms(10, 60, 10),
        new Clip("startle", 0.9f).Show("face", "surprised").Lift("body", 0, 0.5f, 0, 0, 0)
            .Arms(10, 80, 60, 50, 20).Ears(-12),
        new Clip("no", 1.1f).Show("face", "worried").Shift("head", 0, -0.3f, 0.3f, -0.3f, 0.3f, -0.3f, 0)
            .Turn("head", 0, 9, -9, 9, -9, 9, 0).Ears(14),
        new Clip("huff", 1f).Show("face", "cross").Shift("head", 0, -0.15f, 0.15f, -0.15f, 0, 0).Arms(-35),
        new Clip("nod", 0.7f).Show("face", "happy").Lift("head", 0, -0.22f, 0, -0.22f, 0),
        new Clip("shrug", 1f).Show("face", "worried").Arms(0, 70, 70, 70, 0).Lift("head", 0, -0.18f, -0.18f, -0.18f, 0),
        new Clip("giggle", 0.9f).Show("face", "happy").Lift("head", 0, 0.1f, 0, 0.1f, 0, 0.1f, 0).Arms(-35),
        new Clip("brr", 0.9f).Show("face", "crying").Ears(25).Arms(-40)
            .Shift("body", 0, -0.1f, 0.1f, -0.1f, 0.1f, -0.1f, 0.1f, -0.1f, 0.1f, 0),
        new Clip("stretch", 1.3f).Show("face", "blink").Show("face", "happy", 0.9f)
            .Arms(0, 140, 150, 140, 20).Stretch("body", 1, 1.08f, 1.1f, 1.08f, 1),
        new Clip("bow", 1.3f).Show("face", "munch").Lift("head", 0, -0.7f, -0.7f, 0).Ears(0, 25, 25, 0)
            .Stretch("body", 1, 0.9f, 0.9f, 1).Turn("arm-left", 0, 40, 40, 0).Turn("arm-right", 0, 100, 100, 0),

        .. Faces.Select(face => new Clip($"face-{face}", 1).Show("face", face)),
    ];

    /// <summary>
    /// The head sinks by 0.07 from its resting height and comes back, and the arms by 0.04. Only
    /// the head follows the droop: "asleep" with -0.2 moves it through -0.2, -0.27 and -0.2.
    /// </summary>
    static Clip Breathing(string name, string face, float seconds = 3.2f, float droop = 0) => new Clip(name, seconds)
        .Show("face", face).Lift("head", droop, droop - 0.07f, droop)
        .Lift("arm-left", 0, -0.04f, 0).Lift("arm-right", 0, -0.04f, 0);

    /// <summary>
    /// A deeper nod than breathing, with the head alone moving by 0.1. The length sets the mood's
    /// tempo: 0.36 seconds makes "munch" quick, 0.9 makes "happy" easy.
    /// </summary>
    static Clip Bobbing(string name, string face, float seconds) =>
        new Clip(name, seconds).Show("face", face).Lift("head", 0, -0.1f, 0);

    /// <summary>Both arms, outwards.</summary>
    static Clip Arms(this Clip clip, params float[] degrees) =>
        clip.Turn("arm-left", [.. degrees.Select(turn => -turn)]).Turn("arm-right", degrees);

    /// <summary>Both ears, drooping.</summary>
    static Clip Ears(this Clip clip, params float[] degrees) =>
        clip.Turn("ear-left", degrees).Turn("ear-right", [.. degrees.Select(turn => -turn)]);

    /// <summary>
    /// The left foot is up at the second of five keys and the right at the fourth. "walk" and
    /// "dance" lift the body at the same two keys, so it rises with each step; change the key
    /// counts together or the feet fall out of time with it.
    /// </summary>
    static Clip Steps(this Clip clip) => clip.Lift("foot-left", 0, 0.3f, 0, 0, 0).Lift("foot-right", 0, 0, 0, 0.3f, 0);
}
