/*
 * Runs the double of the Morrik pet. SetIdle starts SpawnClone, which makes a double if there is
 * none and then starts Wander. Wander sends both to random points; when the pet arrives it becomes
 * idle again, and the cycle repeats. OnFrame removes the double after 8 seconds, and the next rest
 * makes a new one.
 */
namespace Stowaway.Game;

// The cuttlefish: at rest it splits in a puff of ink, and both of it wander around the imposter.
public partial class Pet
{
    private const float CloneLife = 8;
    private const float timeMove = 1.5f;
    private Routine? crtSpwanMorrik;
    private Routine? crtNextAction;
    private bool isRunAction;
    private float liveTimeMorrikFake;

    /// <summary>Around the imposter: the first two limit the wandering in z, the others in x.</summary>
    public SceneObject[] Border { get; private set; } = [];
    public MorrikPet? morrikPet1 { get; private set; }

    private static ObjectPooler Pooler => GameManager.Instance.pooler;

    /// <summary>
    /// Gives an offset from the imposter, not a place in the level. With his markers, x and z each
    /// lie between -2 and 2.
    /// </summary>
    public Vector3 RandomPos() =>
        new(
            Rng.Range(Border[2].LocalPosition.X, Border[3].LocalPosition.X),
            0,
            Rng.Range(Border[0].LocalPosition.Z, Border[1].LocalPosition.Z)
        );

    public void MoveRandomPos(Vector3 offset) => MoveOnMap(Master.Object.Position + offset);

    public void SetMorrikCloneMove(Vector3 offset) => morrikPet1?.SetMove(Master.Object.Position + offset);

    /// <summary>
    /// Ends the double with a puff of smoke; DismissClone alone removes it silently, for a change
    /// of pet or OnDisable.
    /// </summary>
    public void DestroyMorrik()
    {
        if (morrikPet1 is null)
            return;
        Pooler.InstantiateEffect(EffectType.SmokeMorrik, morrikPet1.Object.Position);
        DismissClone();
    }

    protected override void OnFrame()
    {
        // The time is added only while a double exists, since the null check comes first.
        if (morrikPet1 is not null && (liveTimeMorrikFake += Time.Delta) >= CloneLife)
            DestroyMorrik();
    }

    private void DismissClone()
    {
        if (morrikPet1 is { IsAlive: true })
        {
            morrikPet1.StopMoving();
            Pooler.DestroyMorrikPet(morrikPet1.Object);
        }
        morrikPet1 = null;
    }

    private void StopCloneRoutines()
    {
        crtSpwanMorrik?.Stop();
        crtNextAction?.Stop();
    }

    private IEnumerator<Wait> SpawnClone()
    {
        if (morrikPet1 is null)
        {
            yield return WaitUtils.Wait1Sec;
            // The pet is already idle here, so SetIdle returns at once and does not start a second
            // SpawnClone.
            StopMoving();
            isRunAction = false;
            Pooler.InstantiateEffect(EffectType.SmokeMorrik, Object.Position);
            yield return WaitUtils.Wait0p1Sec;
            (liveTimeMorrikFake, morrikPet1, isRunAction) = (0, Pooler.SpawnMorrikPet(Object.Position), true);
            morrikPet1.SetInfo();
            yield return WaitUtils.Wait0p4Sec;
        }
        crtNextAction = StartRoutine(Wander());
    }

    private IEnumerator<Wait> Wander()
    {
        while (isRunAction)
        {
            // This goes through MoveOnMap, whose routine clears isRunAction and, 0.3 seconds
            // later, stops Wander through SetMove. One pass is therefore the rule, and the pet's
            // arrival starts the next.
            MoveRandomPos(RandomPos());
            SetMorrikCloneMove(RandomPos());
            yield return Wait.Seconds(timeMove);
        }
    }
}
