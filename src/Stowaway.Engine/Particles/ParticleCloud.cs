/*
 * Simulates the particles of one effect. Play starts the clock, and each Advance first ages, moves
 * and removes the particles that exist, then adds those due in the same span of time. The live
 * ones fill the first slots of a growing array, which is what Particles exposes for painting.
 * Attached emitters work in the object's own space, the others in world space.
 */
namespace Stowaway.Engine;

internal struct Particle
{
    public Emitter Emitter;
    public Vector3 Position,
        Velocity;
    public float Age,
        Life,
        Size,
        Angle,
        Spin,
        Phase;
    public Color Color;

    public readonly float CurrentSize => Size * Along(Emitter.Grow);
    public readonly Color CurrentColor => Color.Faded(Along(Emitter.Fade));
    public readonly Vector3 Swayed => Position + Vector3.UnitX * (Emitter.Sway * MathF.Sin(Age * 4 + Phase));

    /// <summary>
    /// Reads a list as a curve over the life. With [1, 1, 1, 0] at five sixths of the life,
    /// position is 2.5, so the result is halfway from 1 to 0. The Min keeps the last entry, or an
    /// only one, from reading past the end.
    /// </summary>
    private readonly float Along(float[] values)
    {
        var position = Age / Life * (values.Length - 1);
        var index = (int)position;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], position - index);
    }
}

/// <summary>The live particles of one effect. They have their own dice, so that looks never change the game.</summary>
internal sealed class ParticleCloud(EffectDefinition effect)
{
    private static Random dice = new(0);
    private Particle[] particles = [];
    private int count;
    private float time;

    static ParticleCloud() => Statics.OnReset(() => dice = new(0));

    public bool IsEmitting { get; set; }
    public bool IsAlive => IsEmitting || count > 0;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play() => (IsEmitting, time) = (true, 0);

    public void Clear() => count = 0;

    /// <param name="place">Where particles that are not attached are born.</param>
    public void Advance(float seconds, in Matrix4x4 place)
    {
        // Runs backwards because a removal shifts the later particles down, and those have already
        // been advanced. With count 5 and i 2, two particles move down one slot, and the order of
        // birth is kept.
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            if ((particle.Age += seconds) >= particle.Life)
            {
                Array.Copy(particles, i + 1, particles, i, --count - i);
                continue;
            }
            particle.Velocity.Y -= particle.Emitter.Gravity * seconds;
            // Dividing, rather than subtracting, means that a positive drag cannot reverse the
            // velocity however long the step is.
            particle.Velocity /= 1 + particle.Emitter.Drag * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        if (!IsEmitting)
            return;
        foreach (var emitter in effect.Emitters)
        {
            for (var due = BornBy(emitter, time + seconds) - BornBy(emitter, time); due > 0; due--)
                Emit(emitter, emitter.Attached ? Matrix4x4.Identity : place);
        }
        time += seconds;
        IsEmitting = effect.Loop || time < effect.Duration;
    }

    private static float Between(Vector2 range) => float.Lerp(range.X, range.Y, dice.NextSingle());

    /// <summary>
    /// Gives the total born up to a moment, so the difference of two totals is what a step owes,
    /// whatever the frame rate. At a rate of 10 without delay, 0.25 seconds give 3 and 0.5 give 5,
    /// so the second step adds 2. A looping effect repeats its burst once per Duration.
    /// </summary>
    private int BornBy(Emitter emitter, float moment)
    {
        var running = moment - emitter.Delay;
        var bursts =
            running <= 0 ? 0
            : effect.Loop ? (int)MathF.Ceiling(running / effect.Duration)
            : 1;
        return bursts * emitter.Burst + (int)MathF.Ceiling(Math.Max(0, running) * emitter.Rate);
    }

    private void Emit(Emitter emitter, in Matrix4x4 place)
    {
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(16, count * 2));
        // Drawing the cosine evenly spreads directions evenly over the cap instead of crowding its
        // middle. A spread of 180 gives -1 to 1, the whole sphere.
        var rise = Between(new(MathF.Cos(emitter.Spread * Geometry.Radians), 1));
        var scatter = (Geometry.FromYaw(Between(new(0, 360))) * MathF.Sqrt(1 - rise * rise)) with { Y = rise };
        var velocity =
            Vector3.Transform(scatter, Geometry.FromTo(Vector3.UnitY, emitter.Direction)) * Between(emitter.Speed);
        var offset =
            (new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) - new Vector3(0.5f)) * emitter.Area;
        // The length of the first matrix row bakes the object's scale into the size at birth.
        // Attached particles get the identity here, and ParticleEffect.Paint scales them instead.
        particles[count++] = new Particle
        {
            Emitter = emitter,
            Position = Vector3.Transform(emitter.At + offset, place),
            Velocity = Vector3.TransformNormal(velocity, place),
            Life = Between(emitter.Life),
            Size = Between(emitter.Size) * place.X.Length(),
            Angle = Between(emitter.Angle),
            Spin = Between(emitter.Spin),
            Phase = Between(new(0, MathF.Tau)),
            Color = emitter.Colors[dice.Next(emitter.Colors.Length)],
        };
    }
}
