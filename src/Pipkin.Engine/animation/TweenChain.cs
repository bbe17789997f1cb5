/*
 * Runs its links inside one tween: the base class handles delay, looping and completion, while
 * Play hands each link the time left over by the one before.
 */
namespace Pipkin.Engine;

/// <summary>Tweens, pauses and calls, one after the other, on the chain's own clock.</summary>
public sealed class TweenChain() : Tween(0, () => _ => { })
{
    readonly List<Tween> links = [];
    int current;

    public TweenChain Append(Tween tween)
    {
        // Makes Tweens drop the link, which would otherwise be advanced twice a frame.
        tween.IsChained = true;
        links.Add(tween);
        return this;
    }

    public TweenChain Pause(float seconds) => Append(Idle(seconds));

    public TweenChain Call(Action action) => Append(Idle(0).Then(action));

    public override void Rewind()
    {
        Kill();
        // Last to first, so that where links share a value, the earliest start is written last.
        for (var i = links.Count - 1; i >= 0; i--)
            links[i].Rewind();
    }

    private protected override float? Play(float time)
    {
        for (; current < links.Count && IsRunning; current++)
        {
            time = links[current].Advance(time);
            if (links[current].IsRunning)
                return null;
        }
        return time;
    }

    private protected override void StartOver()
    {
        current = 0;
        links.ForEach(static link => link.Restart());
    }
}
