/*
 * Holds the weapon table and answers how far and how fast the player attacks. Each query asks the
 * player's profile for the equipped weapon again, so a change of weapon counts at once, and falls
 * back to bare-handed values when there is none. OnLoaded checks the rows and builds the
 * dictionary that the lookups need.
 */
namespace Stowaway.Game;

public sealed class EquipmentInfor
{
    public required EquipType equipType { get; set; }

    /// <summary>The crafting score that unlocks the weapon.</summary>
    public required int score { get; set; }
    public required float attackrange { get; set; }
    public required float timeattack { get; set; }
    public Picture icon => ItemIcons.Of(equipType);

    /// <summary>The text key of the name that the player sees.</summary>
    public string NameKey => $"WEAPON_NAME_{equipType}";
}

[ContentFile("tables/weapons/*.yaml")]
public sealed class EquipmentData : ContentRecord
{
    private const float BareHandedRange = 1.5f;
    private const float BareHandedTime = 0.3f;

    /// <summary>Row k is weapon k.</summary>
    public required List<EquipmentInfor> equipmentInfors { get; set; }
    public Dictionary<EquipType, EquipmentInfor> equipmentDict { get; private set; } = [];

    private EquipmentInfor? Active =>
        GameManager.Instance.PlayerProfile.EquipmentProfile.GetEquipActive() is { } weapon
            ? equipmentDict[weapon.equipType]
            : null;

    /// <summary>
    /// Throws for a type without a row, such as None.
    /// </summary>
    public EquipmentInfor GetEquipmentInfor(EquipType type) => equipmentDict[type];

    public float GetAttackRange() => Active?.attackrange ?? BareHandedRange;

    public float GetTimeAttack() => Active?.timeattack ?? BareHandedTime;

    protected override void OnLoaded()
    {
        // Enum values come sorted by number, so dropping the last one leaves out None and the rest
        // must match the rows one by one.
        Expect(
            equipmentInfors.Select(row => row.equipType).SequenceEqual(Enum.GetValues<EquipType>().SkipLast(1)),
            "one row for each EquipType, in order"
        );
        ExpectEach(
            nameof(equipmentInfors),
            equipmentInfors,
            row => row is { score: > 0, attackrange: > 0, timeattack: > 0 },
            "scores, ranges and times above 0"
        );
        // Repeated types would make this throw, so the row check comes first.
        equipmentDict = equipmentInfors.ToDictionary(row => row.equipType);
    }
}
