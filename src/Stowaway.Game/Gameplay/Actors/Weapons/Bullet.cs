/*
 * Sends a pooled shot to a point at constant speed, plays its hit effect there and gives it back
 * after a set time. SetInfor starts the flight and the expiry together, while subclasses can reuse
 * Fly with an ending of their own.
 */
namespace Stowaway.Game;

/// <summary>A pooled projectile that flies straight to a point.</summary>
public class Bullet : Component
{
    public required EquipType equipType;
    public required SceneObject model;
    public bool selfDestroy = true;
    /// <summary>
    /// Seconds from launch, not from the hit, so the flight and the hit effect share them.
    /// </summary>
    public float timedestroy = 5;
    public float speed = 20;
    public ParticleEffect? effExplosive;
    public ParticleEffect? exhaust;

    public virtual void SetInfor(Vector3 source, Vector3 target)
    {
        Fly(source, target).OnComplete(OnReachTarget);
        if (selfDestroy)
            StartRoutine(Expire());
    }

    public void SelfDestroy() => GameManager.Instance.pooler.DestroyBullet(equipType, Object);

    protected virtual void OnReachTarget()
    {
        // Hides the model alone, as the object must stay active for the hit effect to be seen.
        model.SetActive(false);
        exhaust?.Stop();
        // Effects are drawn upright, whatever the slope of the flight.
        Object.Forward = Object.Forward.Flat();
        effExplosive?.Play();
    }

    protected Tween Fly(Vector3 source, Vector3 target)
    {
        Object.Rotation = Geometry.Look(target - source);
        model.SetActive(true);
        exhaust?.Play();
        // Speed-based, so the number is units a second: 40 units at speed 20 take 2 seconds.
        return Object.MoveTo(target, speed).SpeedBased().SetEase(Ease.Linear);
    }

    protected override void OnDisable() => Object.KillTweens();

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(timedestroy);
        SelfDestroy();
    }
}
