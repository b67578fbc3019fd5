namespace Stowaway.Game;

public enum EffectType : byte
{
    CelvaneRope,
    GroundCrack,
    FlyFlesh,
    ZannetImpact,
    TrailGift,
    Received,
    SmokeMorrik,
}

/// <summary>A pooled effect in the world.</summary>
public class Effect : Component
{
    public required EffectType EffectType { get; init; }
    public ParticleEffect? particleSystem { get; init; }
    public Trail? trail { get; init; }

    /// <summary>Cuts the particles off at the end instead of letting them fade.</summary>
    public bool clearParticle { get; init; }

    /// <summary>Returns to the pool by itself, after <see cref="waitToDestroyTime"/> seconds.</summary>
    public bool seftDestroy { get; init; }
    public float waitToDestroyTime { get; init; }

    public virtual void SetInfo(Vector3 up) => Object.Rotation = Tilt(Vector3.Normalize(up));

    public void DestroyEffect() => GameManager.Instance.pooler.DestroyEffect(EffectType, Object);

    protected override void OnEnable()
    {
        particleSystem?.Play();
        if (!seftDestroy)
            return;
        trail?.Clear();
        StartRoutine(WaitToDestroy());
    }

    protected override void OnDisable()
    {
        particleSystem?.Stop(clearParticle);
        trail?.Clear();
    }

    protected virtual IEnumerator<Wait> WaitToDestroy()
    {
        yield return Wait.Seconds(waitToDestroyTime);
        if (!clearParticle && particleSystem is not null)
        {
            particleSystem.Stop();
            yield return WaitUtils.Wait1Sec;
        }
        DestroyEffect();
    }

    /// <summary>The shortest turn from upright to a direction.</summary>
    private static Quaternion Tilt(Vector3 up) =>
        up.Y > -0.9999f ? Quaternion.Normalize(new(up.Z, 0, -up.X, 1 + up.Y)) : new(1, 0, 0, 0);
}
