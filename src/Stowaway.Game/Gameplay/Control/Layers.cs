namespace Stowaway.Game;

/// <summary>The physics layers as masks.</summary>
public static class Layers
{
    public const int WallMask = 1 << Deck.WallLayer;
    public const int TapMask = 1 << Deck.TapLayer;
}
