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
    private Outfit outfit = null!;
    private ImposerWeaponUI weapons = null!;

    public EquipType EquipType { get; private set; } = EquipType.None;
    public bool IsPlayAnim { get; init; } = true;

    /// <summary>A hat to wear in place of the weapon's own.</summary>
    public HatType? Hat { get; private set; }

    public void GetHat(HatType hat) => Hat = hat;

    public void SetInto(EquipType type, bool isWait)
    {
        EquipType = type;
        weapons.SetEquip(type);
        outfit.ShowPieces(WeaponSet.Of(type)?.Suit ?? SkinType.None);
        if (isWait)
            After(0, () => ChangeMat(type));
        else
            ChangeMat(type);
    }

    public void ChangeMat(EquipType type)
    {
        var set = WeaponSet.Of(type);
        outfit.Paint(set?.Suit ?? otherSuits.GetValueOrDefault(type, SkinType.None));
        outfit.ShowHat(Hat ?? set?.Hat ?? HatType.None);
        outfit.HasGoggles = type != EquipType.Pain;
    }

    public void ActiveHatByWeaponEquipment() =>
        outfit.ShowHat(
            WeaponSet.Of(GameManager.Instance.PlayerProfile.EquipmentProfile.GetEquipActive()?.equipType)?.Hat
                ?? outfit.Hat
        );

    public void DisableAllHat() => outfit.ShowHat(HatType.None);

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
        (outfit, weapons) = (new(body), CharacterModels.Arm(body));
        // Switched off, so that it shows what it is told and not what the player has equipped.
        weapons.Enabled = false;
    }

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
