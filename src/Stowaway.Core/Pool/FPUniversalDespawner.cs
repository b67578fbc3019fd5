/*
 * Watches a pooled object with up to three routines, one for each enabled condition: a delay, a
 * silent audio source or spent particles. A routine whose condition is met hands the object back
 * through FastPoolManager. The watch starts in OnStart and afresh in OnFastInstantiate, and
 * OnFastDestroy stops it.
 */
namespace Tamsel.Core.Runtime;

/// <summary>Returns its object to the pool after a delay, or once its sound or its particles are over.</summary>
public sealed class FPUniversalDespawner : Component, IFastPoolItem
{
    /// <summary>The pool's key, where that is not the id of the object's template.</summary>
    public int? targetPoolID;
    public bool despawnDelayed;
    public float delay;
    public bool despawnOnParticlesDead;
    public bool resetParticleSystem;
    public bool despawnOnAudioSourceStop;

    private ParticleEffect? Particles => Object.GetInChildren<ParticleEffect>();

    public void OnFastInstantiate()
    {
        if (resetParticleSystem)
            Particles?.Play();
        Watch();
    }

    public void OnFastDestroy()
    {
        StopAllRoutines();
        if (resetParticleSystem)
            Particles?.Stop(clear: true);
    }

    /// <summary>
    /// A fresh clone gets no OnFastInstantiate from the pool, so its watch starts here.
    /// </summary>
    protected override void OnStart() => Watch();

    private void Watch()
    {
        // Keeps a single set of routines when OnStart and OnFastInstantiate both lead here.
        StopAllRoutines();
        if (despawnDelayed)
            StartRoutine(DespawnWhen(Wait.Seconds(delay), () => true));
        if (despawnOnAudioSourceStop && Object.GetInChildren<AudioSource>() is { } source)
            StartRoutine(DespawnWhen(WaitUtils.Wait1Sec, () => !source.IsPlaying));
        if (despawnOnParticlesDead && Particles is { } particles)
            StartRoutine(DespawnWhen(WaitUtils.Wait1Sec, () => !particles.HasParticles));
    }

    private IEnumerator<Wait> DespawnWhen(Wait interval, Func<bool> isOver)
    {
        // Waits before the first check, so a sound or effect has one interval to begin before it
        // can be taken for finished.
        do yield return interval;
        while (!isOver());

        if (FastPoolManager.Instance is { IsRunning: true })
            FastPoolManager.GetPool(targetPoolID ?? Object.Template?.Id ?? 0, Object.Template)?.FastDestroy(Object);
        else
            Log.Error($"The pool manager is missing or disabled, so {Object.Name} cannot be returned");
    }
}
