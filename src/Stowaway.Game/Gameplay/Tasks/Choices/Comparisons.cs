namespace Stowaway.Game;

/// <summary>A condition on the chosen bubble. While none is chosen it holds only if there is none to compare with.</summary>
public abstract class OptionComparison(SharedOption variable) : LevelTask
{
    protected abstract Emoji? Expected { get; }

    public override TreeStatus OnUpdate() =>
        StatusOf(variable.Value is null ? Expected is null : Judge(isSame: variable.Value == Expected));

    protected abstract bool Judge(bool isSame);
}

/// <summary>Holds for one bubble. If that is a crew member's, its death will lower the crew counter.</summary>
public class CompareSharedOption(SharedOption variable, SharedOption option) : OptionComparison(variable)
{
    private readonly TrueOptionEvent trueOptionEvent = new() { Value = true };

    public SharedOption compareTo => option;

    protected override Emoji? Expected => option.Value;

    protected override bool Judge(bool isSame)
    {
        if (isSame && option.Value!.Owner.IsAgent())
            MessageBus.Publish(trueOptionEvent);
        return isSame;
    }
}

/// <summary>Holds for every bubble but one, and keeps the deaths that follow off the crew counter.</summary>
public sealed class InvertCompareOption(SharedOption variable, SharedOption compareTo) : OptionComparison(variable)
{
    private readonly TrueOptionEvent trueOptionEvent = new();

    protected override Emoji? Expected => compareTo.Value;

    protected override bool Judge(bool isSame)
    {
        if (!isSame)
            MessageBus.Publish(trueOptionEvent);
        return !isSame;
    }
}

public class CompareOptionToTrap(SharedOption slectionOption, SharedTrap trap) : OptionComparison(slectionOption)
{
    protected override Emoji? Expected => trap.Value?.Bubble;

    protected override bool Judge(bool isSame) => isSame;
}

public sealed class InvertCompareOptionToTrap(SharedOption slectionOption, SharedTrap trap)
    : CompareOptionToTrap(slectionOption, trap)
{
    protected override bool Judge(bool isSame) => !isSame;
}
