/*
 * Holds the special offer's weapons and its gold price, which is 20000 unless the table sets
 * another; loading expects exactly SpecialOfferPanel.Choices weapons, with None not among them.
 */
namespace Stowaway.Game;

[ContentFile(File)]
public sealed class SpecialOfferData : ContentRecord
{
    public const string File = "tables/special-offer.yaml";

    /// <summary>The weapons to choose from, left to right.</summary>
    public required EquipType[] EquipTypes { get; init; }
    public int GoldBuy { get; init; } = 20000;

    protected override void OnLoaded() =>
        Expect(
            EquipTypes.Length == SpecialOfferPanel.Choices && !EquipTypes.Contains(EquipType.None),
            $"{SpecialOfferPanel.Choices} weapons"
        );
}
