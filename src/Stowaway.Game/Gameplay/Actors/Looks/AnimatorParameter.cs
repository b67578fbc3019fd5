/*
 * Hashes each animation name once, when the class is first used, so that callers pass an int to
 * SetTrigger or Play instead of a string. The strings have to match the names that the animations
 * use; nothing here checks them, so rename both sides together.
 */
namespace Stowaway.Game;

/// <summary>The hashed names of the triggers, bools and floats that animations answer to.</summary>
public static class AnimatorParameter
{
    /// <summary>
    /// The one name kept as text, for callers that need the string itself.
    /// </summary>
    public const string AtkName = "Atk";

    public static readonly int Run_to_Idle = Animator.Hash("Run_to_Idle");
    public static readonly int Idle_to_Run = Animator.Hash("Idle_to_Run");
    public static readonly int Ground = Animator.Hash("Ground");
    public static readonly int BeginIdle = Animator.Hash("BeginIdle");
    /// <summary>
    /// Used in two ways: CrewDieEffect plays it directly on a rewind, while Pet sets it as a
    /// trigger.
    /// </summary>
    public static readonly int Idle = Animator.Hash("Idle");
    public static readonly int Open = Animator.Hash("Open");
    public static readonly int Attack = Animator.Hash("Attack");
    public static readonly int AttackMachine = Animator.Hash("AttackMachine");
    /// <summary>
    /// Pet sets this both when it walks and when it circles on a tween.
    /// </summary>
    public static readonly int Move = Animator.Hash("Move");
    public static readonly int MoveSpeed = Animator.Hash("MoveSpeed");
    public static readonly int Die = Animator.Hash("Die");
    public static readonly int Panic = Animator.Hash("Panic");
    public static readonly int Scare = Animator.Hash("Scare");
    public static readonly int Angry = Animator.Hash("Angry");
    public static readonly int Laugh = Animator.Hash("Laugh");
    public static readonly int Fix = Animator.Hash("Fix");
    public static readonly int Break = Animator.Hash("Break");
    public static readonly int Push = Animator.Hash("Push");
    public static readonly int Hurt = Animator.Hash("Hurt");
    public static readonly int JumpInVent = Animator.Hash("JumpInVent");
    public static readonly int JumpOutVent = Animator.Hash("JumpOutVent");
    public static readonly int Curious = Animator.Hash("Curious");
    public static readonly int Surprise = Animator.Hash("Surprise");
    public static readonly int Thinking = Animator.Hash("Thinking");
    public static readonly int Sleep = Animator.Hash("Sleep");
    public static readonly int SmashNormal = Animator.Hash("SmashNormal");
    public static readonly int SmashSpecial = Animator.Hash("SmashSpecial");
    /// <summary>
    /// The hashed text has a small t, unlike the field, so the string cannot be replaced by nameof.
    /// </summary>
    public static readonly int EquipType = Animator.Hash("Equiptype");
    public static readonly int Blenddie = Animator.Hash("Blenddie");
    public static readonly int EnergyTank1 = Animator.Hash("EnergyTank1");
    public static readonly int EnergyTank2 = Animator.Hash("EnergyTank2");
    public static readonly int EnergyTank3 = Animator.Hash("EnergyTank3");
}
