/*
 * Picks the table, profile or record for a costume kind from the current GameManager, afresh on
 * each call.
 */
namespace Stowaway.Game;

/// <summary>The tables and profiles by kind, for code that treats hats, suits and pets alike.</summary>
public static class Costumes
{
    /// <summary>
    /// Built once, in numeric order: Hat, Skin, Pet.
    /// </summary>
    public static IReadOnlyList<DecorType> Kinds { get; } = Enum.GetValues<DecorType>();

    public static CostumeTable TableOf(DecorType kind) =>
        kind switch
        {
            DecorType.Hat => GameManager.Instance.HatData,
            DecorType.Skin => GameManager.Instance.SkinData,
            _ => GameManager.Instance.PetData,
        };

    public static CostumeProfile ProfileOf(DecorType kind) =>
        kind switch
        {
            DecorType.Hat => GameManager.Instance.PlayerProfile.HatProfile,
            DecorType.Skin => GameManager.Instance.PlayerProfile.SkinProfile,
            _ => GameManager.Instance.PlayerProfile.PetProfile,
        };

    /// <summary>
    /// The kind picks the profile before the id is used, so hat 3 and pet 3 lead to separate
    /// records.
    /// </summary>
    public static CostumeRecord RecordOf(DecorInfo row) => ProfileOf(row.Kind).Records[row.Id];
}
