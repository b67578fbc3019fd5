/*
 * Ties a ParticleCloud to a scene object. OnFrame advances the cloud by scaled time, passing the
 * object's current matrix for births, and Paint turns each live particle into one sprite.
 * Particles of attached emitters stay in object space until Paint converts them, so they follow
 * the object.
 */
namespace Stowaway.Engine;

/// <summary>Plays a particle effect in the world. Deactivating its object clears it.</summary>
public sealed class ParticleEffect(EffectDefinition effect) : Renderer
{
    private readonly ParticleCloud cloud = new(effect);

    public ParticleEffect(string name)
        : this(EffectDefinition.Get(name)) { }

    public bool PlayOnEnable { get; init; }
    public SpriteLayer Layer { get; init; } = SpriteLayer.World;

    /// <summary>Multiplies every particle's colour.</summary>
    public Color Color { get; set; } = Color.White;
    public float Speed { get; set; } = 1;
    public bool IsEmitting => cloud.IsEmitting;

    /// <summary>Whether it is emitting or any particle is left.</summary>
    public bool HasParticles => cloud.IsAlive;

    protected internal override FramePhase Phase => FramePhase.Animation;

    public void Play() => cloud.Play();

    /// <summary>Stops emitting; the particles live on unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        cloud.IsEmitting = false;
        if (clear)
            cloud.Clear();
    }

    internal override void Paint(ScenePass pass)
    {
        foreach (ref readonly var particle in cloud.Particles)
        {
            var emitter = particle.Emitter;
            // Flat particles lie along the world's X and Z axes; the others use the axes of the
            // pass.
            var (right, up) = emitter.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (pass.Right, pass.Up);
            // An aligned particle takes its angle from its velocity as seen on those two axes:
            // travel straight along up gives 90 degrees, which turns the picture's right side
            // upwards.
            var angle = emitter.Aligned
                ? MathF.Atan2(Vector3.Dot(particle.Velocity, up), Vector3.Dot(particle.Velocity, right))
                : particle.Angle * Geometry.Radians;
            var (sin, cos) = MathF.SinCos(angle);
            // Half the width, since the sprite is given its half extents. The height follows from
            // the picture's proportions: one of 64 by 32 is drawn half as high as it is wide.
            var half = particle.CurrentSize / 2 * (emitter.Attached ? Object.WorldScale.X : 1);
            pass.Sprite(
                emitter.Flat ? SpriteLayer.Ground : Layer,
                emitter.Picture,
                emitter.Attached ? Object.ToWorld(particle.Swayed) : particle.Swayed,
                (right * cos + up * sin) * half,
                (up * cos - right * sin) * (half * emitter.Picture.Size.Y / emitter.Picture.Size.X),
                (particle.CurrentColor * Color).Pack(emitter.Additive)
            );
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop(clear: true);
    }

    protected override void OnFrame()
    {
        // While time stands still or Speed is 0, the particles freeze but are still painted. A
        // finished cloud is skipped until Play makes it alive again.
        if (cloud.IsAlive && Time.Delta * Speed > 0)
            cloud.Advance(Time.Delta * Speed, Object.WorldMatrix);
    }
}
