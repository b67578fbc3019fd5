/*
 * Lets a plain agent, trap, vent, emoji or list be passed where a task takes a shared variable.
 * Each implicit conversion builds a new wrapper, so converting the same agent twice gives two
 * separate variables, and setting one does not set the other.
 */
namespace Stowaway.Game;

public sealed class ShareEmojiType : SharedVariable<EmojiType>
{
    public static implicit operator ShareEmojiType(EmojiType value) => new() { Value = value };
}

public sealed class SharedAgent : SharedVariable<Agent>
{
    /// <summary>
    /// Null is accepted too and gives a wrapper that holds null.
    /// </summary>
    public static implicit operator SharedAgent(Agent? value) => new() { Value = value };
}

public sealed class SharedListTrap : SharedVariable<List<Trap>>
{
    public static implicit operator SharedListTrap(List<Trap> value) => new() { Value = value };
}

public sealed class SharedListVent : SharedVariable<List<Vent>>
{
    public static implicit operator SharedListVent(List<Vent> value) => new() { Value = value };
}

public sealed class SharedOption : SharedVariable<Emoji>
{
    public static implicit operator SharedOption(Emoji? value) => new() { Value = value };
}

public sealed class SharedTrap : SharedVariable<Trap>
{
    public static implicit operator SharedTrap(Trap? value) => new() { Value = value };
}

public sealed class SharedVent : SharedVariable<Vent>
{
    public static implicit operator SharedVent(Vent? value) => new() { Value = value };
}
