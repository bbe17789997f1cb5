namespace Pipkin.Engine;

/// <summary>
/// Turns a device's events into frames of input. A quick click arrives whole between two frames, so every press and
/// release waits for a frame of its own, in which the pointer stands where it happened.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<InputState> waiting = [];
    InputState latest, lastQueued;
    float wheel;

    public void MoveTo(Vector2 position) => latest = latest with { Position = position };

    public void SetButton(bool down)
    {
        if (down == latest.IsDown)
            return;
        // Whatever is being dragged must get to the end of the way before it is let go.
        if (!down && latest != lastQueued)
            Queue(latest);
        Queue(latest with { IsDown = down });
    }

    public void SetKey(Keys key, bool down)
    {
        var keys = down ? latest.Keys | key : latest.Keys & ~key;
        if (keys != latest.Keys)
            Queue(latest with { Keys = keys });
    }

    public void TurnWheel(float notches) => wheel += notches;

    /// <summary>Whether the game has the button down, as the queue will have handed it over.</summary>
    public bool IsHeld => latest.IsDown;

    /// <summary>
    /// What the device itself says of its button. A release that the window never heard, made outside it, ends the
    /// press here, where the pointer was last seen.
    /// </summary>
    public void Confirm(bool isDown)
    {
        if (latest.IsDown && !isDown)
            SetButton(false);
    }

    /// <summary>For when the device can no longer be heard, and its releases would never come.</summary>
    public void ReleaseAll()
    {
        SetButton(false);
        SetKey(latest.Keys, false);
    }

    public InputState NextFrame()
    {
        if (!waiting.TryDequeue(out var state))
            state = lastQueued = latest;
        (state, wheel) = (state with { Wheel = wheel }, 0);
        return state;
    }

    void Queue(InputState state) => waiting.Enqueue(latest = lastQueued = state);
}
