namespace Stowaway.Game;

/// <summary>The boss's sleeping spot. It is offered on his own bubble, since the imposter strikes him there.</summary>
public sealed class SleepyTrap : Trap
{
    public required Agent boss;

    public override Emoji Bubble => boss.emoji;
    public override Vector3 ChoicePosition => boss.Object.Position;
}
