/*
 * Simulates and draws a burst of particles in the object's own space. Switching on replaces the
 * list with a new burst, Frame ages, moves and removes particles, and Draw shows those whose age
 * has reached zero. A negative age means a particle is still waiting its turn, which is how the
 * burst is spread out.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>
/// Throws out a burst of small things each time it is switched on. Pairs of values are ranges to draw from.
/// </summary>
public sealed class Particles : View
{
    const float SecondsToShrink = 0.3f;

    static readonly SKRect slip = new(-0.5f, -0.3f, 0.5f, 0.3f);

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Angle, Spin, Size, Age, Life;
        public Color Color;
    }

    readonly List<Particle> particles = [];
    readonly Stamp stamp = new();

    /// <summary>Without one, each particle is a slip of paper a unit long, in one of <see cref="Colors"/>.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>
    /// Dealt out in turn by index, so it must not be empty unless Count is zero. Sprites ignore it
    /// and take the view's Color as tint.
    /// </summary>
    public Color[] Colors { get; init; } = [Color.White];
    public int Count { get; init; } = 10;

    /// <summary>The box around the object in which particles start.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The burst is spread over this many seconds.</summary>
    public float Stagger { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; } = (1, 1);
    public (float Min, float Max) Direction { get; init; } = (0, 360);
    public (float Min, float Max) Size { get; init; } = (1, 1);
    public (float Min, float Max) Spin { get; init; }
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public bool DestroysObject { get; init; }

    protected override void SwitchedOn()
    {
        particles.Clear();
        for (var i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
            // With a Stagger of 1 and a Count of 10, the particle at index 3 starts at age -0.3
            // and so waits 0.3 seconds.
            particles.Add(new Particle
            {
                Position = Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
                Velocity = new Vector2(cos, sin) * Pick(Speed),
                Angle = Pick(Spin),
                Spin = Pick(Spin),
                Size = Pick(Size),
                Age = -Stagger * i / Count,
                Life = Pick(Life),
                Color = Colors[i % Colors.Length],
            });
        }
    }

    protected internal override void Frame()
    {
        // Particles are structs, so they are changed by reference inside the list's own storage.
        // The list must not grow or shrink during this loop, so removal comes after it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            if ((particle.Age += Clock.Delta) < 0)
                continue;
            particle.Velocity -= (particle.Velocity * Drag + new Vector2(0, Gravity)) * Clock.Delta;
            particle.Position += particle.Velocity * Clock.Delta;
            particle.Angle += particle.Spin * Clock.Delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        // Waiting particles are still in the list, so the object outlasts the whole staggered
        // burst.
        if (DestroysObject && particles.Count == 0)
            Object.Destroy();
    }

    internal override void Draw(Painter painter)
    {
        stamp.Tint = Color;
        foreach (var particle in particles)
        {
            if (particle.Age < 0)
                continue;
            // Full size until the last 0.3 seconds, then down in proportion: with 0.15 seconds
            // left it is half. A life shorter than 0.3 starts out already reduced.
            var size = particle.Size * MathF.Min(1, (particle.Life - particle.Age) / SecondsToShrink);
            var local = Matrix3x2.CreateScale(size)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position);
            if (Sprite is not null)
            {
                painter.DrawMoving(Sprite.Artwork, Sprite.ToLocal * local, stamp);
                continue;
            }
            // Set afresh from the view's matrix for each slip, so that no particle's placement
            // builds on the one before.
            painter.Canvas.SetMatrix((local * painter.Matrix).ToSkia());
            painter.Canvas.DrawRoundRect(slip, 0.12f, 0.12f, painter.Brush(particle.Color));
        }
    }

    static float Pick((float Min, float Max) range) => Dice.Range(range.Min, range.Max);
}
