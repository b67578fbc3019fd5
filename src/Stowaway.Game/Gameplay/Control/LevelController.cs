/*
 * Passes events between a normal level's behaviour tree and the input, the screen and the message
 * bus. GameController calls Init, which fades walls, and later StartLevel, which starts the tree
 * and listens for choices and deaths. A chosen bubble reaches the tree through
 * RaiseChoseOptionEvent, and the actions that the tree then starts collect in stepHistory for
 * RewindStep to undo.
 */
using R3;

namespace Stowaway.Game;

/// <summary>Connects a normal level's behaviour tree to the rest of the game.</summary>
public sealed class LevelController : Component, ILevelController
{
    private const float WallFadeTime = 0.1f;

    public int mapId = 1;
    public required VirtualCamera vCamera;
    public required Imposter imposter;
    public required List<Crew> crewList;
    public required List<Machine> machineList;

    /// <summary>The kills that the level asks for; counted from the tree unless it is given.</summary>
    public int totalCrew;

    private readonly StepHistory stepHistory = new();
    private readonly List<ModelRenderer> hiddenMapObjects = new(10);
    /// <summary>
    /// Holds the value of the latest TrueOptionEvent, and is false until one arrives. A death
    /// lowers remainCrew only while it is true.
    /// </summary>
    private bool isTrueOption;

    public required LevelCast Cast { get; init; }
    public IEnumerable<Vector2[]> Obstacles { get; init; } = [];
    public BehaviourTree? behaviorTree { get; private set; }
    public int remainCrew { get; private set; }

    public LevelType GetLevelType() => LevelType.Normal;

    public SceneObject GetLevelObject() => Object;

    public Imposter GetImposter() => imposter;

    public VirtualCamera GetVCam() => vCamera;

    public void Init() => HideWall();

    public void Reset() => ShowWall();

    public void StartLevel()
    {
        if (behaviorTree is null)
            return;
        // Registered before the start event is sent, so that actions which the event sets off are
        // recorded too.
        behaviorTree.RegisterEvent(BehaviourTreeParameters.ActionStartEvent, stepHistory.OnActionStarted);
        behaviorTree.SendEvent(BehaviourTreeParameters.LevelStartEvent);
        Own(MessageBus.Receive<TrueOptionEvent>().Subscribe(OnTrueOption));
        Own(MessageBus.Receive<AgentDieEvent>().Subscribe(_ => OnAgentDead()));
    }

    public void RaiseChoseOptionEvent(Emoji emoji)
    {
        Log.Error("RaiseChoseOptionEvent");
        // Forgets the steps before this choice, so a rewind goes back to the choice and no
        // further.
        stepHistory.Clear();
        UIMainManager.Instance.tutorialPanel.HideHand();
        imposter.CancelMoveOnMap();
        behaviorTree?.SendEvent(BehaviourTreeParameters.OptionChosenEvent, emoji);
    }

    public void RewindStep()
    {
        if (behaviorTree is not null)
            stepHistory.Rewind(behaviorTree);
    }

    /// <summary>
    /// Sends the same event as a rewind, but with false where StepHistory sends true, and undoes no
    /// steps.
    /// </summary>
    public void NextOrRetry() => behaviorTree?.SendEvent(BehaviourTreeParameters.RewindStepEvent, false);

    public void ProcessInput(Vector3 position) => imposter.MoveOnMap(position);

    public void DoWinEffect() => imposter.DoWinAnim();

    public void HideWall() => StartRoutine(FadeWallsInFront());

    public void ShowWall()
    {
        foreach (var wall in hiddenMapObjects)
            wall.FadeTo(1, WallFadeTime);
        hiddenMapObjects.Clear();
    }

    public void RemoveCrew(Agent agent) => crewList.RemoveAll(crew => crew == agent);

    /// <summary>
    /// Depends on RemoveCrew emptying crewList. It does not look at remainCrew, which counts down
    /// from the kill goal and can differ.
    /// </summary>
    public bool IsAllCrewDead() => crewList.Count == 0;

    /// <summary>
    /// The tree must sit on the same object. Without one the level still loads, but StartLevel,
    /// rewinds and choices send nothing.
    /// </summary>
    protected override void OnWake() => behaviorTree = Object.Get<BehaviourTree>();

    protected override void OnStart()
    {
        if (totalCrew <= 0)
            totalCrew = GetLevelKillGoal();
        SetRemainCrew(totalCrew);
    }

    /// <summary>
    /// Counts the tree's conditions that compare with an option owned by an agent. Two such
    /// conditions and one for a machine give 2, shown at first as 2/2. Without a tree the goal is
    /// 0.
    /// </summary>
    private int GetLevelKillGoal() =>
        behaviorTree
            ?.FindTasks<ConditionalEvaluator>()
            .Count(task =>
                task.Conditional is CompareSharedOption { compareTo.Value: { } right } && right.Owner.IsAgent()
            )
        ?? 0;

    private void OnTrueOption(TrueOptionEvent option) => isTrueOption = option.Value;

    private void OnAgentDead()
    {
        if (isTrueOption)
            SetRemainCrew(remainCrew - 1);
    }

    private void SetRemainCrew(int count)
    {
        remainCrew = count;
        UIMainManager.Instance.mainUIPanel.SetCrewCount($"{remainCrew}/{totalCrew}");
    }

    private IEnumerator<Wait> FadeWallsInFront()
    {
        // PrepareLevel calls Init before InitMap, so the rays must wait until the new map has
        // replaced the old one.
        yield return Wait.EndOfFrame;
        hiddenMapObjects.Clear();
        var from = Camera.Main.Object.Position.Flat();
        foreach (var agent in crewList.Prepend<Agent>(imposter))
        {
            var way = agent.Object.Position - from;
            // The ray ends at the agent, so walls behind it stay opaque. A wall in front of two
            // agents is listed twice and fades to the same value.
            foreach (var hit in Physics.RaycastAll(new(from, way.Normalised()), way.Length(), Layers.WallMask))
            {
                if (hit.Collider.Object.Get<ModelRenderer>() is not { } wall)
                    continue;
                hiddenMapObjects.Add(wall);
                wall.FadeTo(0.3f, WallFadeTime);
            }
        }
    }
}
