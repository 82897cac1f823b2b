using System.Runtime.InteropServices;
using Brambleshire.Engine.Drawing;

namespace Brambleshire.Engine.Motion;

// How particles move and look, in the units of the emitter's node. A particle's whole flight follows from how it was born,
// so it is worked out only when drawn.
public sealed partial class Particles
{
    private static readonly Curve FadeAtTheEnd = new(new(0.7f, 1), new(1, 0));

    private readonly List<PlacedParticle> _placed = [];

    /// <summary>Each particle takes one at random.</summary>
    [Authored]
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle takes one at random.</summary>
    [Authored]
    public Colour[] Colours { get; set; } = [];

    /// <summary>The colour that particles turn over their life.</summary>
    [Authored]
    public Colour? EndColour { get; set; }

    [Authored]
    public Blend Blend { get; set; }

    /// <summary>Seconds.</summary>
    [Authored]
    public Spread Life { get; set; } = 1;

    /// <summary>The width; the height follows the sprite's shape.</summary>
    [Authored]
    public Spread Size { get; set; } = 40;

    [Authored]
    public Curve SizeOverLife { get; set; } = Curve.One;

    [Authored]
    public Curve AlphaOverLife { get; set; } = FadeAtTheEnd;

    [Authored]
    public EmitterShape Shape { get; set; }

    [Authored]
    public Spread Speed { get; set; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    [Authored]
    public Spread Direction { get; set; } = new(0, 360);

    /// <summary>The downward pull; below zero, particles rise.</summary>
    [Authored]
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows particles: at 1, about two thirds of the speed go each second.</summary>
    [Authored]
    public float Drag { get; set; }

    /// <summary>How far particles drift from side to side.</summary>
    [Authored]
    public float Sway { get; set; }

    [Authored]
    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    [Authored]
    public Spread Spin { get; set; }

    /// <summary>Turns a second about the upright axis, as coins and paper make them.</summary>
    [Authored]
    public Spread Tumble { get; set; }

    /// <summary>Particles stay where they were born when the emitter moves on, and so leave a trail.</summary>
    [Authored]
    public bool WorldSpace { get; set; }

    /// <summary>Shows exactly these, with the first sprite, until the next call.</summary>
    public void SetParticles(ReadOnlySpan<PlacedParticle> particles)
    {
        _placed.Clear();
        _placed.AddRange(particles[..Math.Min(particles.Length, MaxParticles)]);
    }

    protected internal override void Paint(Painter painter)
    {
        if (Sprites.Length == 0)
            return;
        painter.Blend = Blend;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_alive))
            Paint(painter, particle);
        painter.UseWorldSpace();
        foreach (var placed in _placed)
        {
            if (!placed.IsLiveOnly || !painter.IsStill)
                painter.DrawSprite(Sprites[0], placed.Position, placed.Size, placed.Angle, placed.Colour * Colour);
        }
    }

    private void Paint(Painter painter, in Particle particle)
    {
        var age = (float)(_now - particle.Born);
        var progress = age / particle.Life;
        var sprite = Sprites[(int)(particle.Variety * Sprites.Length)];
        var size = sprite.Size * (particle.Size * SizeOverLife.Evaluate(progress) / sprite.Size.X);
        if (particle.Tumble != 0)
            size.X *= Math.Max(0.12f, Math.Abs(MathF.Cos(MathF.Tau * particle.Tumble * age + particle.Phase)));
        var colour = (EndColour is { } end ? Colour.Lerp(particle.Colour, end, progress) : particle.Colour) * Colour;
        colour = colour.WithAlpha(colour.A * AlphaOverLife.Evaluate(progress));
        painter.DrawSprite(sprite, Place(particle, age), size, particle.Angle + particle.Spin * age, colour);
    }

    private Vector2 Place(in Particle particle, float age)
    {
        var glide = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var fall = Gravity * (Drag > 0 ? (age - glide) / Drag : age * age / 2);
        var drift = Sway * (MathF.Sin(3 * age + particle.Phase) - MathF.Sin(particle.Phase));
        var origin = particle.InWorld ? Node.ToLocal(particle.Origin) : particle.Origin;
        return origin + particle.Velocity * glide + new Vector2(drift, -fall);
    }

    /// <summary>Each particle of a burst gets its own share of the directions, as pure chance would leave clumps and gaps.</summary>
    private Particle NewParticle(float share)
    {
        var heading = new Vector2(1, 0).Rotated(float.Lerp(Direction.Least, Direction.Most, share));
        var origin = Node.Rect.Centre + Node.Size / 2 * Shape switch
        {
            EmitterShape.Ring => heading,
            EmitterShape.Ellipse => new Vector2(MathF.Sqrt(Chance.Value), 0).Rotated(Chance.Range(0f, 360f)),
            _ => new Vector2(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)),
        };
        return new Particle
        {
            Born = _now,
            Life = Life.Draw(),
            InWorld = WorldSpace,
            Origin = WorldSpace ? Node.ToWorld(origin) : origin,
            Velocity = heading * Speed.Draw(),
            Size = Size.Draw(),
            Angle = Angle.Draw(),
            Spin = Spin.Draw(),
            Tumble = Tumble.Draw(),
            Phase = Chance.Range(0, MathF.Tau),
            Variety = Chance.Value,
            Colour = Colours.Length > 0 ? Chance.Pick(Colours) : Colour.White,
        };
    }

    private struct Particle
    {
        public double Born;
        public float Life;
        public bool InWorld;
        public Vector2 Origin;
        public Vector2 Velocity;
        public float Size;
        public float Angle;
        public float Spin;
        public float Tumble;
        public float Phase;
        public float Variety;
        public Colour Colour;
    }
}
