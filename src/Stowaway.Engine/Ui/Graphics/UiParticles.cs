/*
 * Runs a ParticleCloud on the interface's frames and paints it with brushes. Play starts the
 * cloud, OnFrame advances it while it is alive, and Paint scales its positions and sizes by Unit.
 */
namespace Stowaway.Engine;

/// <summary>Plays a particle effect in the interface, where one unit of the effect is a hundred of the screen.</summary>
public sealed class UiParticles(string effect) : Graphic
{
    private const float Unit = 100;
    private readonly ParticleCloud cloud = new(EffectDefinition.Get(effect));

    public bool PlayOnEnable { get; init; }

    protected internal override FramePhase Phase => FramePhase.Animation;

    public void Play() => cloud.Play();

    /// <summary>
    /// Without clear, particles already out live on, since OnFrame keeps advancing them.
    /// </summary>
    public void Stop(bool clear = false)
    {
        cloud.IsEmitting = false;
        if (clear)
            cloud.Clear();
    }

    internal override void Paint(DrawList list, in UiItem item)
    {
        foreach (ref readonly var particle in cloud.Particles)
        {
            var picture = particle.Emitter.Picture;
            if (!list.Atlas.TryFind(picture, particle.Emitter.Size.Y * Unit / picture.Size.X, out var uv))
                continue;
            var angle = particle.Emitter.Aligned
                ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                : particle.Angle * Geometry.Radians;
            // The order matters: turn about the particle's own centre, move it out, then apply the
            // item's place.
            var place =
                Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(particle.Swayed.XY() * Unit) * item.Place;
            // CurrentSize sets the width and the height follows the picture's shape: at 0.5, a 50
            // by 100 picture is drawn 50 wide and 100 high.
            var area = Area.Around(default, picture.Size / picture.Size.X * particle.CurrentSize * Unit);
            new Brush(
                list,
                place,
                area,
                uv,
                (particle.CurrentColor * Color * item.Tint).Pack(particle.Emitter.Additive)
            ).Whole();
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    /// <summary>
    /// Clearing keeps old particles from reappearing when it is enabled again.
    /// </summary>
    protected override void OnDisable() => Stop(clear: true);

    protected override void OnFrame()
    {
        // Unscaled time keeps the effect at full speed when game time is slowed.
        if (cloud.IsAlive)
            cloud.Advance(Time.UnscaledDelta, Matrix4x4.Identity);
    }
}
