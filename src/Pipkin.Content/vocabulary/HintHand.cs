/*
 * Loops a hand through the solution's first unfinished move. Add builds it inactive, and switching
 * it on starts afresh. Each frame aims a gesture if there is none, places the hand by elapsed
 * time, and drops the gesture once it has faded out, so every loop aims anew.
 */
namespace Pipkin.Content;

/// <summary>
/// The hand that shows the solution's next gesture again and again, and keeps out of the way of the real one.
/// </summary>
sealed class HintHand(Solution solution, SpriteView hand, SpriteView carried, Group fader) : Component
{
    const float Fade = 0.3f, Pause = 0.35f, LongestGesture = 3.5f;

    static readonly Vector2 fingertip = new(62, 48);
    static readonly Sprite lifted = Art.Ui("hand").PivotedAt(fingertip);
    static readonly Sprite pressing = Art.Ui("hand-press").PivotedAt(fingertip);

    Gesture? gesture;
    float time;

    /// <summary>Returns its object, hidden.</summary>
    public static SceneObject Add(SceneObject level, Solution solution)
    {
        var body = level.Child("Hint");
        body.Active = false;
        body.Add(new SpriteView { SortingLayer = Layers.Feedback });
        var carried = body.Child("Carried").Add(new SpriteView { Alpha = 0.85f });
        var hand = body.Child("Glove").Add(new SpriteView(lifted));
        hand.Object.LocalScale = new Vector2(0.9f);
        body.Add(new HintHand(solution, hand, carried, body.Add(new Group { Alpha = 0 })));
        return body;
    }

    protected override void SwitchedOn() => (gesture, fader.Alpha) = (null, 0);

    protected override void Frame()
    {
        // Dropping the gesture hides the hand at once; after release it restarts from whatever
        // move is then unfinished.
        if (Pointer.IsHeld)
            gesture = null;
        else if (gesture is null)
            (gesture, time) = (solution.Next?.Aim(), -Pause);

        if (gesture is null)
        {
            fader.Alpha = 0;
            return;
        }

        var seconds = Math.Clamp(gesture.Seconds * 1.4f, 0.4f, LongestGesture);
        // Time starts at -0.35, so the hand stays clear until 0, fades in by 0.3 and sets off at
        // 0.65.
        var moving = (time += Clock.Delta) - Fade - Pause;
        Object.Position = Paths.PointAt(gesture.Path, Math.Clamp(moving / seconds, 0, 1));
        hand.Sprite = moving > -Pause / 2 && moving < seconds + Pause / 2 ? pressing : lifted;
        carried.Sprite = gesture.Carries;

        // A tap's 0.1 seconds are raised to 0.4, so this reaches 0 at time 1.7, after fading from
        // 1.4.
        var left = seconds + Pause + Fade - moving;
        fader.Alpha = Math.Clamp(MathF.Min(time, left) / Fade, 0, 1);
        if (left <= 0)
            gesture = null;
    }
}
