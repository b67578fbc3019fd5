/*
 * Dresses the imposter from both the player's costume and the weapon in hand. Weapon events reach
 * the callbacks here, and SetSkinMesh and SetActiveHat call in through the two CustomeType1
 * methods. A suit or hat that the player uses wins, and the weapon's WeaponSet fills in only where
 * the type is None. IsWeaponPreview and IsCostumePreview decide whether the equipped weapon may
 * change the body pieces.
 */
namespace Stowaway.Game;

// The first costume layout, where five weapons bring a suit and a hat of their own.
public sealed partial class ImporterDecorUI
{
    public bool IsWeaponPreview { get; private set; }
    public bool IsCostumePreview { get; private set; }

    /// <summary>The hat that the player chose himself, as against one that a weapon brought.</summary>
    public SceneObject? Hat { get; private set; }

    public void GetHat(SceneObject hat) => Hat = hat;

    /// <summary>Hides another hat, if the player's own is on.</summary>
    public void ActiveHat(SceneObject other)
    {
        if (IsLayout1 && Hat is not null)
            other.SetActive(false);
    }

    /// <summary>
    /// A weapon without a set gives SkinType.None, which hides the body pieces that are showing.
    /// </summary>
    public void SetSkinbyWeapon(EquipType type)
    {
        if (IsLayout1)
            ActiveBody(WeaponSet.Of(type)?.Suit ?? SkinType.None);
    }

    /// <summary>Takes off a hat that only a weapon brought.</summary>
    public void DisableAllHat()
    {
        // If Pulgor's hat shows while the profile says None, it comes off. If the profile also
        // says Pulgor, it is the player's own and stays.
        if (Outfit.Hat != Player.HatProfile.GetHatUsed() && WeaponSet.All.Any(set => set.Hat == Outfit.Hat))
            Outfit.ShowHat(HatType.None);
    }

    public void SetInto(EquipType type, bool isPreview) => StartRoutine(ChangeMatSoon(type, isPreview));

    private void SelectWeaponEventCallback(SelectWeaponEvent e)
    {
        // This has to be set before SetSkinMesh below, which reads it on the way through
        // SetSkinMeshCustomeType1.
        IsWeaponPreview = e.IsPreview;
        // In a preview the repaint waits for the frame, so it lands after the calls below. Those
        // go by the equipped weapon, while the repaint goes by the weapon in the event.
        SetInto(e.type, e.IsPreview);
        SetSkinbyWeapon(e.type);
        SetActiveHat(Player.HatProfile.GetHatUsed());
        SetSkinMesh(Player.SkinProfile.GetSkinUsed());
    }

    private void NotSelectWeaponEventCallback(NotSelectWeaponEvent e)
    {
        SetDisiableAllBody();
        DisableAllHat();
        body.SetMaterial(GetMatBody());
        ShowGoggles(true);
        IsWeaponPreview = false;
    }

    private void CostumePreviewEventCallback(CostumePreviewEvent e) =>
        (IsWeaponPreview, IsCostumePreview) = (false, e.IsPreview);

    private void SetSkinMeshCustomeType1(SkinType type)
    {
        // With a suit of the player's own only its colours count, and SetSkinMesh has already
        // painted them, so the pieces are hidden.
        if (type != SkinType.None)
        {
            SetDisiableAllBody();
            return;
        }
        SetMatEquipType(ActiveWeapon);
        // During a weapon preview the pieces belong to the weapon being looked at, and the
        // equipped one must not replace them.
        if (ActiveWeapon is { } weapon && (!IsWeaponPreview || IsCostumePreview))
            SetSkinbyWeapon(weapon);
    }

    private void SetMatEquipType(EquipType? weapon)
    {
        if (WeaponSet.Of(weapon) is { } set)
            Outfit.Paint(set.Suit);
    }

    private void SetAcitveHatCostumeType1(HatType type)
    {
        Outfit.ShowHat(type);
        ShowGoggles(true);
        // HatObject may only be read with a hat on, so the weapon's hat is handled apart and is
        // not recorded as the player's own.
        if (type == HatType.None)
            ActiveHatByWeaponEquipment();
        else
            GetHat(Outfit.HatObject);
    }

    private void ActiveHatByWeaponEquipment()
    {
        if (WeaponSet.Of(ActiveWeapon) is not { } set)
            return;
        Outfit.ShowHat(set.Hat);
        ShowGoggles(set.Hat != HatType.Pain);
    }

    private IEnumerator<Wait> ChangeMatSoon(EquipType type, bool atEndOfFrame)
    {
        if (atEndOfFrame)
            yield return WaitUtils.WaitForFrame;
        ChangeMat(type);
    }

    private void ChangeMat(EquipType type)
    {
        var (suit, hat) = (Player.SkinProfile.GetSkinUsed(), Player.HatProfile.GetHatUsed());
        Outfit.Paint(suit);
        ShowGoggles(true);
        if (!IsLayout1 || suit != SkinType.None)
            return;
        SetMatEquipType(type);
        // The player's hat comes first, then the weapon's. With no hat used, Pain gives
        // HatType.Pain, and a weapon without a set gives None.
        SetAcitveHatCostumeType2(hat == HatType.None ? WeaponSet.Of(type)?.Hat ?? hat : hat);
    }
}
