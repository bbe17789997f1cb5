namespace Pipkin.Content;

public enum Cast { Cat, Dog, Mouse, Duck, Rabbit, Bear }

/// <summary>Builds the cast from their rigs, which share one set of bones and so one set of clips.</summary>
public static class Rigs
{
    /// <summary>The point of a rig's drawing that stands on the ground.</summary>
    static readonly Vector2 feet = new(280, 728);

    /// <summary>
    /// A character with its feet at <paramref name="position"/>, about 6 units tall at scale 1. On a canvas a scale
    /// of 75 gives the same size as 1 does in the world.
    /// </summary>
    public static Skeleton AddCharacter(
        this SceneObject parent, Cast who, Vector2 position, float scale = 1, string clip = "idle")
    {
        var figure = parent.Child(who.ToString(), position);
        figure.LocalScale = new Vector2(scale);
        Art.Drawing($"art/cast/{who.ToString().ToLowerInvariant()}").Root.BuildOn(figure, feet);

        var skeleton = figure.Add(new Skeleton(CastClips.All));
        // Each starts at another point of its clip, so that a group does not blink in step.
        skeleton.Play(clip, loop: true, from: (int)who * 0.45f + MathF.Abs(position.X) % 0.4f);
        return skeleton;
    }
}
