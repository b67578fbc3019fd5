/*
 * Joins a boss level to the arena that all boss levels share. Init opens a new fight there and
 * restarts its behaviour tree, StartLevel sends the event that the tree waits for, and each chosen
 * emoji is passed on as a further event. Reset closes the arena and hides the bar. Init must come
 * before StartLevel, which uses the tree that Init fetched.
 */
using static Stowaway.Game.BehaviourTreeParameters;

namespace Stowaway.Game;

/// <summary>Runs a fight on the boss map, and keeps the boss's hit points.</summary>
public sealed class BossLevelController : Component, ILevelController, IBossFight
{
    public required BossLevelData bossData;
    public required Vector3 bossStartPos;
    public required Vector3 imposterStartPos;

    private readonly StepHistory stepHistory = new();
    private BehaviourTree behaviorTree = null!;

    public int BossHp => bossData.bossHp;
    public IEnumerable<Vector2[]> Obstacles => Arena.Obstacles;

    private static BossMap Arena => GameController.Instance.bossMap;
    private static BossLevelUIPanel Panel => UIMainManager.Instance.bossLevelPanel;

    public LevelType GetLevelType() => LevelType.Boss;

    public SceneObject GetLevelObject() => Object;

    public Imposter GetImposter() => Arena.imposter;

    public VirtualCamera GetVCam() => Arena.vCamera;

    public void Init()
    {
        Arena.Open(bossStartPos, imposterStartPos);
        Arena.imposter.SetInfo();
        Arena.boss.SetInfo();
        // Fetched after Open, which makes a new tree for each fight; one kept from an earlier
        // fight would already be destroyed.
        behaviorTree = Arena.behaviorTree;
        behaviorTree.Restart();
    }

    public void Reset()
    {
        Arena.Close();
        Panel.Hide();
    }

    public void StartLevel()
    {
        // Registered before the start event is sent, so that the history can hear of the actions
        // which that event sets off.
        behaviorTree.RegisterEvent(ActionStartEvent, stepHistory.OnActionStarted);
        behaviorTree.SendEvent(LevelStartEvent);
        Panel.StartLevel(BossHp);
    }

    public void RaiseChoseOptionEvent(Emoji emoji) => behaviorTree.SendEvent(OptionChosenEvent, emoji);

    public void RewindStep() => stepHistory.Rewind(behaviorTree);

    public void DoWinEffect() => Arena.imposter.DoWinAnim();

    public void ChooseRightOption()
    {
        // A hit cannot be rewound.
        stepHistory.Clear();
        // Lowered before it is passed on, so with 3 points left the bar moves to 2.
        Panel.SetHp(--bossData.bossHp);
        Log.Info($"Boss HP = {BossHp}");
    }
}
