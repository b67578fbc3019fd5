namespace Stowaway.Game;

/// <summary>The three kinds of costume.</summary>
public enum DecorType : byte
{
    Hat = 0,
    Skin = 1,
    Pet = 2,
}
