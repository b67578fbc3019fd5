namespace Stowaway.Game;

/// <summary>The next costume of a kind and its level. Level 0 means that the kind has none.</summary>
public abstract record CustomeLevelInfo(int MinLevel);

public sealed record HatMinLevelInfo(int MinLevel, HatType HatType) : CustomeLevelInfo(MinLevel);

public sealed record SkinMinLevelInfo(int MinLevel, SkinType SkinType) : CustomeLevelInfo(MinLevel);

public sealed record PetMinLevelInfo(int MinLevel, PetType PetType) : CustomeLevelInfo(MinLevel);
