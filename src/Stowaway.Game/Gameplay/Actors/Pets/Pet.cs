/*
 * Moves the pet by one of two means, the path finder or a looping tween. MoveOnMap waits briefly
 * and calls MoveTo; on arrival the path finder's event runs StopMoving, and SetIdle chooses the
 * rest that suits petType. Both means write the position, so loops are stopped before a walk and
 * the path finder is disabled before a loop. Become changes the pet's type and puts it to rest
 * afresh.
 */
namespace Stowaway.Game;

/// <summary>The player's pet in a level. Most follow the imposter; the reindeer and the cupid loop around him.</summary>
public partial class Pet : Component
{
    public required PathFinder pathFinder;
    public required SceneObject morrikTrail;

    /// <summary>
    /// A model is built the first time its type is used and then kept, so Become only has to show
    /// or hide it.
    /// </summary>
    private readonly Dictionary<PetType, ModelRenderer> PetList = [];
    private Routine? crtMove;
    /// <summary>
    /// Not null while a loop is in place; DoPath starts another only after StopMovePath has cleared
    /// it. The same holds for circleTween.
    /// </summary>
    private Tween? tween;
    private Tween? circleTween;

    public Animator? Animator { get; private set; }
    public PetType petType { get; private set; } = PetType.None;
    public bool IsIdle { get; private set; }
    public bool IsPreview { get; private set; }

    /// <summary>
    /// Needs an imposter in the level; moves and loops are measured from him.
    /// </summary>
    private static Imposter Master => GameController.Instance.levelController.GetImposter()!;
    private const float RailMargin = 0.7f;

    private bool Loops => petType is PetType.Reindeer or PetType.Cupid;

    public void SetInfo(Vector3 position, float maxSpeed, SceneObject[] border)
    {
        (Object.Position, pathFinder.MaxSpeed, Border) = (position, maxSpeed, border);
        // Comes after the position and border are set, because Become puts the pet to rest at once
        // and may start a loop or a double.
        CheckPetUsed();
    }

    public void CheckPetUsed() => Become(GameManager.Instance.PlayerProfile.PetProfile.GetPetCurrentUsed());

    public void SetActiveAStartCompenent()
    {
        // Loop has just disabled the path finder for a looping pet, so it is left off there; other
        // pets get it switched on.
        pathFinder.Enabled |= !Loops;
        morrikTrail.SetActive(petType == PetType.Morrik);
    }

    public void MoveOnMap(Vector3 destination)
    {
        if (petType == PetType.None)
            return;
        // Only the latest order counts: one still in its 0.3 second wait is dropped.
        StopCrtMove();
        crtMove = StartRoutine(MoveSoon(destination));
    }

    public void StopCrtMove() => crtMove?.Stop();

    public void SetPosition(Vector3 position)
    {
        // It comes to rest afresh: a loop that ran on would carry it back to where the imposter was.
        StopAllRoutines();
        StopLoops();
        (Object.Position, IsIdle) = (position, false);
        StopMoving();
    }

    public void MoveTo(Vector3 destination)
    {
        // Clears IsIdle, without which SetIdle would return early on arrival and no rest would
        // begin.
        SetMove();
        (pathFinder.Enabled, pathFinder.CanMove, pathFinder.Destination) = (true, true, destination);
        pathFinder.SearchPath();
    }

    public void SetMove()
    {
        IsIdle = false;
        PlayAnim(AnimatorParameter.Move);
        StopCloneRoutines();
    }

    public void StopMoving()
    {
        (pathFinder.CanMove, pathFinder.Destination) = (false, Object.Position);
        SetIdle();
    }

    public virtual void SetIdle()
    {
        // StopMoving can be called on a pet already at rest; without this check its animation and
        // double would start over.
        if (IsIdle)
            return;
        isRunAction = IsIdle = true;
        PlayAnim(AnimatorParameter.Idle);
        if (petType == PetType.Reindeer)
            DoPath();
        else if (petType == PetType.Cupid)
            DoCirclePath();
        else if (petType == PetType.Morrik)
            crtSpwanMorrik = StartRoutine(SpawnClone());
    }

    public void PlayAnim(int parameter) => Animator?.SetTrigger(parameter);

    public void DoPath() => tween ??= Loop(Master.GetPahts(), seconds: 10);

    public void DoCirclePath() =>
        circleTween ??= Loop([.. Master.GetCirclePaths().Where(point => point != pathFinder.Destination)], seconds: 6);

    /// <summary>Joins the circle by gliding onto it.</summary>
    public IEnumerator<Wait> IeDoPath()
    {
        yield return Wait.NextFrame;
        // Must come before the glide, since it kills every tween on the object.
        StopMovePathCupid();
        Object.MoveTo(Master.GetCirclePaths()[0], 0.2f).OnComplete(DoCirclePath);
    }

    /// <summary>
    /// KillTweens ends either loop; this and StopMovePathCupid differ only in the field they clear,
    /// so StopLoops calls both.
    /// </summary>
    public void StopMovePath()
    {
        tween = null;
        Object.KillTweens();
    }

    public void StopMovePathCupid()
    {
        circleTween = null;
        Object.KillTweens();
    }

    protected override void OnEnable()
    {
        pathFinder.onTargetReachedEvent += StopMoving;
        EventManager.Instance.AddListener<UsedPetEvent>(UsedPetCallback);
        EventManager.Instance.AddListener<RemovePetItemEvent>(OnRemoved);
        EventManager.Instance.AddListener<RetryEvent>(OnRetry);
    }

    protected override void OnDisable()
    {
        // Pooled pets are enabled again later, so each subscription made in OnEnable is undone
        // here or its handler would run twice.
        pathFinder.RemoveAllListeners();
        EventManager.Instance.RemoveListener<UsedPetEvent>(UsedPetCallback);
        EventManager.Instance.RemoveListener<RemovePetItemEvent>(OnRemoved);
        EventManager.Instance.RemoveListener<RetryEvent>(OnRetry);
        StopLoops();
        DismissClone();
    }

    private void UsedPetCallback(UsedPetEvent e)
    {
        // IsPreview is assigned within the condition. A preview only records the flag, and the
        // type already in use is ignored.
        if (!(IsPreview = e.IsPreview) && e.PetType != petType)
            Become(e.PetType);
    }

    private void OnRemoved(RemovePetItemEvent e) => Become(PetType.None);

    private void OnRetry(RetryEvent e) => DestroyMorrik();

    /// <summary>
    /// Stops all that belongs to the former type first, then switches models; None hides them all.
    /// </summary>
    private void Become(PetType type)
    {
        StopAllRoutines();
        StopLoops();
        DismissClone();
        if (type != PetType.None && !PetList.ContainsKey(type))
            PetList[type] = PetModels.AddTo(Object, type);
        foreach (var (each, model) in PetList)
            model.Object.SetActive(each == type);
        (petType, Animator, IsIdle) = (type, PetList.GetValueOrDefault(type)?.Animator, false);
        morrikTrail.SetActive(type == PetType.Morrik);
        // Has to follow the new petType, Animator and cleared IsIdle, since SetIdle uses them to
        // pick the animation and the rest.
        StopMoving();
    }

    private IEnumerator<Wait> MoveSoon(Vector3 destination)
    {
        // Cleared before the wait, so that Wander does not begin another pass meanwhile.
        isRunAction = false;
        yield return WaitUtils.Wait0p3Sec;
        // A loop still running would pull the pet off the path that MoveTo is about to search.
        StopLoops();
        MoveTo(destination);
    }

    private void StopLoops()
    {
        StopMovePath();
        StopMovePathCupid();
    }

    private Tween Loop(Vector3[] points, float seconds)
    {
        // By a rail, the loop moves in rather than fly through it.
        points = Deck.Within(points, RailMargin);
        pathFinder.Enabled = false;
        // The pet jumps to the first point, where the closed path begins, so points must not be
        // empty.
        Object.Position = points[0];
        PlayAnim(AnimatorParameter.Move);
        // Minus one repeats without end, so the tween runs at an even pace until KillTweens stops
        // it.
        return Object.FollowPath(points, seconds, new(Closed: true, FaceAlong: true)).SetEase(Ease.Linear).SetLoops(-1);
    }
}
