namespace Stowaway.Game;

/// <summary>
/// The arena of every boss level. It outlives the levels, so all that a fight can change is made anew for each: no
/// handler, pose or sprung trap is carried into the next.
/// </summary>
public sealed class BossMap : Component
{
    private SceneObject? fight;

    public VirtualCamera vCamera { get; private set; } = null!;
    public BossCrew boss { get; private set; } = null!;
    public Imposter imposter { get; private set; } = null!;
    public List<Trap> trapList { get; private set; } = [];
    public List<Vent> ventList { get; private set; } = [];
    public BehaviourTree behaviorTree { get; private set; } = null!;

    public IEnumerable<Vector2[]> Obstacles => Layout.Blocks.Select(block => NavSource.Rectangle(block.At, block.Size));

    private static BossMapDefinition Layout => BossMapDefinition.Standard;

    public void Open(Vector3 bossAt, Vector3 imposterAt)
    {
        Close();
        fight = Object.Child("Fight");
        fight.Child("Fittings").Add(new ModelRenderer(Layout.Fittings));
        vCamera = LevelCamera.AddTo(fight);
        boss = AgentBuilder.AddBoss(Place("Boss", bossAt));
        imposter = AgentBuilder.AddImposter(Place("Imposter", imposterAt));
        trapList =
        [
            .. Layout.Traps.Select(trap => TrapBuilder.Add(Place($"{trap.Type}", trap.At.OnFloor()), trap, boss)),
        ];
        ventList =
        [
            .. Layout.Vents.Select(at => MachineBuilder.AddVent(Place("Vent", at.OnFloor()), MapDefinition.Get(1))),
        ];
        behaviorTree = fight.Add(new BehaviourTree { StartsByItself = false });
        behaviorTree.Root = BossScript.For(this, behaviorTree.Variables);
        Object.SetActive(true);
    }

    /// <summary>Puts the fight away, and lets go of all of it, so that no closed fight is kept in memory.</summary>
    public void Close()
    {
        Object.SetActive(false);
        fight?.SetActive(false);
        fight?.Destroy();
        fight = null;
        (vCamera, boss, imposter, behaviorTree) = (null!, null!, null!, null!);
        (trapList, ventList) = ([], []);
    }

    /// <summary>An empty object that faces the camera.</summary>
    private SceneObject Place(string name, Vector3 at)
    {
        var body = fight!.Child(name, at);
        body.Yaw = 180;
        return body;
    }
}
