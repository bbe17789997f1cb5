namespace Pipkin.Content;

/// <summary>A place on the card: a pair of its coordinates, or wherever a thing is when the time comes.</summary>
public readonly struct Spot(Func<Vector2> inWorld)
{
    internal Vector2 InWorld => inWorld();

    public static implicit operator Spot((float X, float Y) onCard) =>
        new(() => Card.ToWorld(new Vector2(onCard.X, onCard.Y)));

    public static implicit operator Spot(Thing thing) => new(() => thing.Object.Position);

    /// <summary>That far to the right of it and below it.</summary>
    public Spot Plus(float x, float y)
    {
        var self = this;
        return new Spot(() => self.InWorld + Card.Step(new Vector2(x, y)));
    }
}
