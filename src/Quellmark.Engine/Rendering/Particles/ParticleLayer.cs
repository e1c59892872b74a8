/*
 * Keeps one emitter's particles in a single list, oldest first, and moves and draws them in world
 * space. Spawn draws each particle's random values once and stores them, so later frames need only
 * those and the emitter's settings. Advance ages the particles, drops the finished ones and moves
 * those past their delay; Draw turns age over life into a place on the emitter's curves.
 */
using System.Runtime.InteropServices;

namespace Quellmark.Engine.Rendering;

/// <summary>The live particles of one emitter, in the world.</summary>
internal sealed class ParticleLayer(Emitter emitter)
{
    private const int MostParticles = 512;
    private const float Bounciness = 0.4f;

    /// <summary>
    /// Room for eight bursts at the start, up to the cap: a Count of 10 reserves 80.
    /// </summary>
    private readonly List<Particle> particles = new(Math.Min(MostParticles, 8 * emitter.Count));

    /// <summary>Its age is below 0 while it waits for its delay.</summary>
    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Angle, Spin, Gravity, Floor;
        public int Sprite;
        public bool Mirrored;
    }

    public Emitter Emitter => emitter;

    public int Count => particles.Count;

    public void Clear() => particles.Clear();

    /// <summary>Makes room for what one more trail keeps alive at once: its rate over the longest that a particle lasts.</summary>
    public void MakeRoomForTrail()
    {
        // A rate of 20 with a delay up to 0.5 and a life up to 1 asks for 30 more places.
        var streaming = (int)MathF.Ceiling(emitter.Rate * (emitter.Delay.Most + emitter.Life.Most));
        particles.EnsureCapacity(Math.Min(MostParticles, particles.Capacity + streaming));
    }

    public int CountWithin(Vector2 centre, float radius)
    {
        var (count, reach) = (0, radius * radius);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Particles still waiting for their delay are not drawn, so they do not count.
            if (particle.Age >= 0 && Vector2.DistanceSquared(particle.Position, centre) <= reach) count++;
        }
        return count;
    }

    /// <param name="fanShare">From 0 to 1: where in the emitter's fan of directions it flies.</param>
    public void Spawn(Vector2 origin, Rotation rotation, float scale, float fanShare)
    {
        // At the cap the oldest gives way, which is the first because Advance keeps the order.
        if (particles.Count == MostParticles) particles.RemoveAt(0);
        var own = scale * emitter.Scale;
        var direction = Numbers.Direction(float.Lerp(emitter.Direction.Least, emitter.Direction.Most, fanShare));
        // At takes only the caller's scale, since the emitter's own enlarges the layer about that
        // place. Without a Floor the height is negative infinity, so the particle never bounces.
        particles.Add(new Particle
        {
            Position = origin + rotation.Apply(emitter.At * scale + Rng.Cosmetic.InsideUnitCircle() * emitter.Area * own),
            Velocity = rotation.Apply(direction * emitter.Speed.Draw() * own),
            Age = -emitter.Delay.Draw(),
            Life = emitter.Life.Draw(),
            Size = emitter.Size.Draw() * own,
            Angle = emitter.Angle.Draw() + (emitter.Upright ? 0 : rotation.Angle),
            Spin = emitter.Spin.Draw(),
            Gravity = emitter.Gravity * own,
            Floor = origin.Y - emitter.Floor * own ?? float.NegativeInfinity,
            Sprite = Rng.Cosmetic.Range(0, emitter.Sprites.Length),
            Mirrored = rotation.Mirrored && !emitter.Upright && !emitter.Aligned,
        });
    }

    public void Advance(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        // An exponential makes drag independent of frame length: two half steps slow as much as
        // one whole.
        var (kept, slowing) = (0, MathF.Exp(-emitter.Drag * seconds));
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            // What stays is younger than its life, so progress in Draw is below 1 and an animated
            // index stays within Sprites.
            if (particle.Age >= particle.Life) continue;
            if (particle.Age >= 0) Move(ref particle, seconds, slowing);
            // Survivors close up toward the front; kept never passes the particle being read, so
            // nothing unread is overwritten.
            all[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);
    }

    /// <summary>Contours go under the whole layer, so that overlapping puffs merge into one outlined cloud.</summary>
    public void Draw(DrawList list, ClearSpot? spot)
    {
        if (emitter.Sprites[0].Contour is not null) Draw(list, spot, contours: true);
        Draw(list, spot, contours: false);
    }

    private void Move(ref Particle particle, float seconds, float slowing)
    {
        particle.Velocity = particle.Velocity * slowing - new Vector2(0, particle.Gravity * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;
        // Only a falling particle bounces: a velocity of (5, -10) becomes (2, 4).
        if (particle.Position.Y < particle.Floor && particle.Velocity.Y < 0)
        {
            particle.Position.Y = particle.Floor;
            particle.Velocity *= new Vector2(Bounciness, -Bounciness);
            particle.Spin *= Bounciness;
        }
        // Comes after the bounce so that the sprite faces the new way, whatever its spin.
        if (emitter.Aligned) particle.Angle = particle.Velocity.Angle();
    }

    private void Draw(DrawList list, ClearSpot? spot, bool contours)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (particle.Age < 0) continue;
            var progress = particle.Age / particle.Life;
            var sprite = emitter.Sprites[emitter.Animated ? (int)(progress * emitter.Sprites.Length) : particle.Sprite];
            if ((contours ? sprite.Contour : sprite) is not { } shown) continue;

            var size = particle.Size * Along(emitter.Grow, progress);
            var rotation = new Rotation(particle.Angle, particle.Mirrored);
            var (right, up) = (rotation.Right * size, rotation.Up * size);
            var tint = Along(emitter.Tint, progress, Color.Lerp);
            var strength = Along(emitter.Alpha, progress) * (spot?.StrengthAt(particle.Position) ?? 1);
            // Replaces the matrix instead of adding to it, because positions are already in the
            // world; the system's own movement leaves them alone.
            list.Matrix = new Matrix3x2(right.X, right.Y, up.X, up.Y, particle.Position.X, particle.Position.Y);
            list.Sprite(shown, new Paint(tint.WithAlpha(tint.A * strength), Along(emitter.Flash, progress), emitter.Additive));
        }
    }

    private static float Along(float[] curve, float progress) => Along(curve, progress, float.Lerp);

    private static T Along<T>(T[] curve, float progress, Func<T, T, float, T> blend)
    {
        // For the curve 0, 1, 0 at progress 0.75 the place is 1.5, halfway from 1 to 0, giving
        // 0.5. A single value blends with itself.
        var place = progress * (curve.Length - 1);
        return blend(curve[(int)place], curve[Math.Min((int)place + 1, curve.Length - 1)], place % 1);
    }
}
