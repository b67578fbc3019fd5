namespace Stowaway.Game;

/// <summary>An imposter on show with a weapon and its costume, who marches on the spot and strikes now and then.</summary>
public sealed class SpecialOfferReposterItem : Component
{
    /// <summary>The colours shown with the weapons that have no set of their own.</summary>
    private static readonly Dictionary<EquipType, SkinType> otherSuits = new()
    {
        [EquipType.Grellan] = SkinType.Cupibsuit,
        [EquipType.Ombrith] = SkinType.DrCrewSuit,
        [EquipType.Zannet] = SkinType.ZannetSuit,
        [EquipType.Cupid] = SkinType.GrellanCrewSuit,
        [EquipType.MonkeyKingBar] = SkinType.Morrik,
    };

    private ModelRenderer body = null!;
    private ImposerWeaponUI weapons = null!;

    public Outfit Outfit { get; private set; } = null!;
    public EquipType EquipType { get; private set; } = EquipType.None;
    public bool IsPlayAnim { get; init; } = true;

    /// <summary>A hat to wear in place of the weapon's own.</summary>
    public HatType? Hat { get; private set; }

    public void GetHat(HatType hat) => Hat = hat;

    public void SetInto(EquipType type, bool isWait)
    {
        EquipType = type;
        weapons.SetEquip(type);
        Outfit.ShowPieces(WeaponSet.Of(type)?.Suit ?? SkinType.None);
        if (isWait)
            After(0, () => ChangeMat(type));
        else
            ChangeMat(type);
    }

    public void ChangeMat(EquipType type)
    {
        var set = WeaponSet.Of(type);
        Outfit.Paint(set?.Suit ?? otherSuits.GetValueOrDefault(type, SkinType.None));
        Outfit.ShowHat(Hat ?? LinkedHat(type) ?? HatType.None);
        // With the snorkelling mask in use the goggles are left as they are.
        if (!GameManager.Instance.gameConfig.isOutfitCustomized)
            Outfit.HasGoggles = true;
        if (type == EquipType.Pain)
            Outfit.HasGoggles = false;
    }

    public void ActiveHatByWeaponEquipment() =>
        Outfit.ShowHat(
            LinkedHat(GameManager.Instance.PlayerProfile.EquipmentProfile.GetEquipActive()?.equipType) ?? Outfit.Hat
        );

    public void DisableAllHat() => Outfit.ShowHat(HatType.None);

    public void SetDisableAllOutGit() => weapons.ShowEquip(-1);

    public void StartAnim()
    {
        if (IsPlayAnim && IsRunning)
            PlayerRandomAnim();
    }

    public void PlayerRandomAnim()
    {
        StopAllRoutines();
        StartRoutine(Perform(body.Animator!));
    }

    protected override void OnAttach()
    {
        body = CharacterModels.Imposter(Object);
        (Outfit, weapons) = (new(body), CharacterModels.Arm(body));
        // Switched off, so that it shows what it is told and not what the player has equipped.
        weapons.Enabled = false;
    }

    /// <summary>The hat that the showcase keeps for a weapon. Of the five sets, only Celvane's comes without one.</summary>
    private static HatType? LinkedHat(EquipType? weapon) =>
        weapon == EquipType.Celvane ? null : WeaponSet.Of(weapon)?.Hat;

    private IEnumerator<Wait> Perform(Animator animator)
    {
        while (true)
        {
            animator.SetBool(AnimatorParameter.Move, true);
            yield return Wait.Seconds(Rng.Range(1f, 4f));
            animator.SetBool(AnimatorParameter.Move, false);
            animator.SetFloat(AnimatorParameter.EquipType, (int)EquipType + 1);
            animator.SetTrigger(AnimatorParameter.Attack);
            yield return WaitUtils.Wait1p5Sec;
        }
    }
}
