using static Stowaway.Game.BehaviourTreeParameters;

namespace Stowaway.Game;

/// <summary>A task of a level's script, with the variables and settings that most of them need.</summary>
public abstract class LevelTask : TreeTask
{
    public static SharedOption Chosen => BehaviourTree.Globals.Get<SharedOption>(ChosenOption);

    protected static GameConfiguration Config => GameManager.Instance.gameConfig;
    protected static EquipmentData Weapons => GameManager.Instance.equipmentData;
    protected static bool IsHint => GameController.Instance.IsHint.Value;

    protected Agent TheBoss => owner.Variables.Get<SharedAgent>(Boss).Value!;
    protected List<Trap> Traps => owner.Variables.Get<SharedListTrap>(TrapList).Value ?? [];

    /// <summary>The trap that the boss walks to.</summary>
    protected SharedTrap Stand => owner.Variables.Get<SharedTrap>(BossStand);

    protected static TreeStatus StatusOf(bool holds) => holds ? TreeStatus.Success : TreeStatus.Failure;

    protected static TreeStatus RunUntil(bool isDone) => isDone ? TreeStatus.Success : TreeStatus.Running;

    /// <summary>The trap that a bubble offers. The sleeping spot's bubble belongs to the boss.</summary>
    protected Trap TrapOf(Emoji bubble) => bubble.Owner as Trap ?? Traps.First(trap => trap.Bubble == bubble);

    /// <summary>Puts this step on the level's history.</summary>
    protected void Report() => owner.SendEvent(ActionStartEvent, this);
}
