namespace Stowaway.Game;

/// <summary>A character that walks and acts in a level. <see cref="AgentBuilder"/> makes them.</summary>
public abstract partial class Agent : TickableBehaviour, IEmojiOwner
{
    public PathFinder pathFinder = null!;
    public ModelRenderer renderer = null!;
    public Collider collider = null!;
    public Emoji emoji = null!;
    public CrewStatus statusBar = null!;
    public ImposerWeaponUI? imposerWeapon;
    public SceneObject middlePoint = null!;

    /// <summary>Where projectiles and beams aim.</summary>
    public SceneObject middlePet = null!;

    /// <summary>By <see cref="CrewEmotionType"/>.</summary>
    public ParticleEffect?[] emotionParticleList = [];

    private readonly AgentDieEvent dieEvent;
    private bool isPrepared;

    protected Agent() => dieEvent = new(this);

    public event Action? OnTargetReached;

    public Animator animator => renderer.Animator!;
    public bool IsInVent { get; private set; }
    public Machine? curVent { get; set; }
    public bool IsDead { get; protected set; }

    /// <summary>Struck down, with the death still to count.</summary>
    public bool IsDying => IsDead && pathFinder.Enabled;
    public bool IsWalking => pathFinder is { HasPath: true, CanMove: true };

    protected static GameConfiguration Config => GameManager.Instance.gameConfig;

    public Agent GetAgent() => this;

    public Machine? GetMachine() => null;

    public bool IsAgent() => true;

    /// <summary>Prepares the agent for a level. It may be called again for the next.</summary>
    public virtual void SetInfo()
    {
        isPrepared = true;
        collider.Enabled = true;
        (IsDead, IsInVent, curVent) = (false, false, null);
        pathFinder.MaxSpeed = Config.crewMoveSpeed;
        EnableMover();
        ClearEmotion();
    }

    public virtual void MoveTo(Vector3 destination)
    {
        if (IsDead)
            return;
        SetMove(true);
        (pathFinder.CanMove, pathFinder.Destination) = (true, destination);
        pathFinder.SearchPath();
    }

    public void StopMoving()
    {
        (pathFinder.CanMove, pathFinder.Destination) = (false, Object.Position);
        pathFinder.ClearPath();
        SetMove(false);
    }

    public void LookAt(SceneObject target) => Object.Forward = (target.Position - Object.Position).Flat();

    public bool IsTargetInStopDistance(SceneObject target, float stopDistance) =>
        IsTargetInStopDistance(target.Position, stopDistance);

    public bool IsTargetInStopDistance(Vector3 target, float stopDistance) =>
        Vector3.Distance(Object.Position, target) <= stopDistance;

    public bool IsTargetInKillRange(SceneObject target) => IsTargetInStopDistance(target, Config.attackRange);

    public void SetHidden(bool isHidden) => renderer.Enabled = !isHidden;

    /// <summary>One stroke. What flies from the weapon follows from the animation.</summary>
    public virtual void SetAttack(Agent target)
    {
        imposerWeapon?.SetTarget(target);
        SoundController.Instance.PlaySoundAttack(GameManager.Instance.PlayerProfile.EquipmentProfile.GetEquipActive());
        animator.SetTrigger(AnimatorParameter.Attack);
        ClearEmotion();
    }

    /// <summary>A routine that chases a crew member until it is in range, and strikes.</summary>
    public IEnumerator<Wait> SetAttack(Crew target, Action? complete)
    {
        var range = GameManager.Instance.equipmentData.GetAttackRange();
        LookAt(target.Object);
        while (!IsTargetInStopDistance(target.Object, range))
        {
            MoveTo(target.Object.Position);
            yield return WaitUtils.Wait0p1Sec;
        }
        StopMoving();
        SetAttack(target);
        complete?.Invoke();
        yield return WaitUtils.Wait1p2Sec;
        pathFinder.CanMove = true;
    }

    /// <summary>The routine that a killer starts on its victim.</summary>
    public abstract IEnumerator<Wait> WaitToDie(Agent killer);

    public virtual void SetTrapped(bool isDie) { }

    public virtual void SetDie()
    {
        GameManager.Instance.PlayerProfile.DailyMissionProfile.AddXDailyMission(DailyMissionType.KillCrew);
        IsDead = true;
        MessageBus.Publish(dieEvent);
        SetMove(false);
        animator.SetTrigger(AnimatorParameter.Die);
        pathFinder.Enabled = false;
        statusBar.Hide();
        pathFinder.RemoveAllListeners();
    }

    public virtual void RewindState(AgentRewindInfo info)
    {
        // A death or a walk that is still under way would redo what is being undone.
        StopAllRoutines();
        (Object.Position, Object.Rotation) = (info.position, info.rotation);
        (IsInVent, curVent) = (info.isInVent, info.curVent);
        StopMoving();
        animator.Play(info.animationName);
        EnableMover();
        statusBar.Hide();
        emoji.HideEmoji(true);
    }

    /// <summary>A level that has already prepared the agent keeps what it has set since.</summary>
    protected override void OnStart()
    {
        if (!isPrepared)
            SetInfo();
    }

    private void EnableMover()
    {
        pathFinder.Enabled = true;
        pathFinder.onTargetReachedEvent -= Arrive;
        pathFinder.onTargetReachedEvent += Arrive;
    }

    private void Arrive()
    {
        SetMove(false);
        OnTargetReached?.Invoke();
    }
}
