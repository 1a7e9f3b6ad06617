/*
 * Ages, moves, measures and paints one emitter's particles, which live in a single list. Add
 * carries a newborn from the emitter's space into the cloud's, Move steps them and drops the dead,
 * and Paint takes them on to the world. Bounds changes only in Measure, so that has to follow Move
 * and Add before the bounds are read. Add also raises _largest, which Measure and Paint use to
 * allow for a particle's extent.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tithe.Platform;

/// <summary>The living particles of one emitter, in the world or in the emitter's own space.</summary>
internal sealed class ParticleCloud(ParticleStyle style)
{
    private const int MostParticles = 2000;

    // Room for the fullest that the cloud usually gets, so that playing allocates nothing.
    private readonly List<Particle> _particles = new(
        Math.Min(MostParticles, style.Burst + Maths.Ceiling(style.Rate * style.Life.Max) + 1)
    );
    private readonly float _reach = ReachOf(style);
    /// <summary>
    /// The greatest birth size so far. It never falls, even in Clear, so margins may be too wide
    /// but not too narrow.
    /// </summary>
    private float _largest;

    public int Count => _particles.Count;

    /// <summary>Holds every particle, in the cloud's space.</summary>
    public Rect Bounds { get; private set; }

    public void Clear() => _particles.Clear();

    /// <summary>The matrix takes the emitter's space to the cloud's.</summary>
    public void Add(EmitterShape shape, in Matrix3x2 placement)
    {
        if (Count == MostParticles)
            return;
        var offset = shape.Draw();
        // A point at the centre has no outward direction, so a random one stands in.
        var outward = offset == Vec2.Zero ? Dice.Cosmetic.Direction() : offset.Normalized;
        var heading = style.Direction is { } direction ? Vec2.FromAngle(direction.Draw()) : outward;
        // Velocity leaves out the translation, as a heading has no place. Size grows by the root
        // of the determinant: scales of 2 and 8 give 4.
        var particle = new Particle
        {
            Position = offset.Transformed(placement),
            Velocity = (heading * style.Speed.Draw()).Transformed(placement with { M31 = 0, M32 = 0 }),
            Life = style.Life.Draw(),
            Size = style.Size.Draw() * MathF.Sqrt(MathF.Abs(placement.GetDeterminant())),
            Spin = style.Spin.Draw(),
            Quirk = Dice.Cosmetic.Value(),
        };
        _largest = MathF.Max(_largest, particle.Size);
        _particles.Add(particle);
    }

    public void Move(float seconds, Vec2 centre)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        // The exponential makes drag lose the same share however the time is cut into steps.
        var (kept, slowing, turn) = (0, MathF.Exp(-style.Drag * seconds), Vec2.FromAngle(style.Swirl * seconds));
        foreach (var old in particles)
        {
            var particle = old;
            if ((particle.Age += seconds) >= particle.Life)
                continue;
            particle.Velocity = (particle.Velocity + style.Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            if (style.Swirl != 0)
            {
                particle.Position = centre + Turned(particle.Position - centre, turn);
                particle.Velocity = Turned(particle.Velocity, turn);
            }
            // Survivors close up over the dead in their old order; kept never runs ahead of the
            // reading place, so no unread particle is overwritten.
            particles[kept++] = particle;
        }
        CollectionsMarshal.SetCount(_particles, kept);
    }

    public void Measure()
    {
        // Inverted limits let the first particle set both; an empty cloud leaves them so, hence
        // the test of Count below.
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var position = new Vector2(particle.Position.X, particle.Position.Y);
            (least, most) = (Vector2.MinNative(least, position), Vector2.MaxNative(most, position));
        }
        var margin = _reach * _largest + style.Sway;
        Bounds = Count == 0 ? default : Rect.Between(new(least.X, least.Y), new(most.X, most.Y)).Grown(margin);
    }

    public void Paint(WorldPainter painter, in Matrix3x2 toWorld, Color tint)
    {
        var scale = MathF.Sqrt(MathF.Abs(toWorld.GetDeterminant()));
        var seen = painter.View.Grown(_reach * _largest * scale);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // Sway shifts only what is painted, not the stored position. A full swing takes two
            // seconds, and a Quirk of 0.5 starts it half a cycle in.
            var sway = new Vec2(style.Sway * float.SinPi(particle.Age + 2 * particle.Quirk), 0);
            var local = particle.Position + sway;
            var at = local.Transformed(toWorld);
            if (!seen.Contains(at))
                continue;

            var time = particle.Age / particle.Life;
            var size = particle.Size * Maths.Lerp(1, style.EndSize, time);
            var color = style.Color.Evaluate(time) * tint;
            if (style.Frames.Count == 0)
            {
                var side = MathF.Max(1, MathF.Round(size * scale)) / Sprite.PixelsPerUnit;
                painter.Fill(Rect.Around(at, Vec2.One * side), color);
                continue;
            }

            // Four frames at time 0.6 give 2.4, so frame 2; the Min below keeps a share of 1
            // inside the list.
            var frame = (int)((style.RandomFrame ? particle.Quirk : time) * style.Frames.Count);
            var angle = particle.Spin * particle.Age + (style.FacesHeading ? particle.Velocity.Angle : 0);
            var across = Vec2.FromAngle(angle) * size;
            var place = new Matrix3x2(across.X, across.Y, -across.Y, across.X, local.X, local.Y);
            painter.Sprite(style.Frames[Math.Min(frame, style.Frames.Count - 1)], place * toWorld, color);
        }
    }

    /// <summary>
    /// The turn is where +x lands and its perpendicular where +y lands, so a rotation needs no sine
    /// per particle.
    /// </summary>
    private static Vec2 Turned(Vec2 vector, Vec2 turn) => turn * vector.X + turn.Perpendicular * vector.Y;

    /// <summary>How far a particle born at size 1 can ever reach from its position.</summary>
    private static float ReachOf(ParticleStyle style)
    {
        // Width plus height is never less than the diagonal, so it holds at any angle: 16 by 16
        // gives 32 against 22.6.
        var pixels = style.Frames.Count == 0 ? 1 : 0;
        for (var i = 0; i < style.Frames.Count; i++)
            pixels = Math.Max(pixels, style.Frames[i].Width + style.Frames[i].Height);
        return pixels * MathF.Max(1, style.EndSize) / Sprite.PixelsPerUnit;
    }

    private struct Particle
    {
        public Vec2 Position;
        public Vec2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;

        /// <summary>A random number of its own, for its frame and the phase of its sway.</summary>
        public float Quirk;
    }
}
