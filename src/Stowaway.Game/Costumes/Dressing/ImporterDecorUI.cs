/*
 * Decides what the Outfit shows. Dressing on enable and the costume signals taken up in OnWake
 * both end in SetActiveHat and SetSkinMesh, which do the shared work and then branch on the
 * layout. The weapon events are listened to only in the first layout and only while enabled. Hats
 * and weapons both affect the goggles, so changes go through ShowGoggles, which cancels one that
 * is still waiting.
 */
namespace Stowaway.Game;

/// <summary>
/// Dresses an imposter model in the player's costume, and follows the costume screens as he browses them. In the first
/// costume layout a suit is only a colour scheme, and a weapon brings its own set to whatever is left bare.
/// </summary>
public sealed partial class ImporterDecorUI(ModelRenderer body) : Component
{
    private const float GogglesDelay = 0.12f;
    /// <summary>
    /// The goggles change still waiting to run, kept so that a newer one can cancel it.
    /// </summary>
    private Tween? gogglesChange;

    public Outfit Outfit { get; } = new(body);

    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;
    private static bool IsLayout1 => GameManager.Instance.gameConfig.CheckCostumeUIEqual1();
    private static EquipType? ActiveWeapon => Player.EquipmentProfile.GetEquipActive()?.equipType;

    public static ImporterDecorUI AddTo(ModelRenderer imposter)
    {
        // The customizer looks for this component only when SetOutfit runs after its delay, by
        // which time it has been added.
        OutfitCustomizer.AddTo(imposter);
        return imposter.Object.Add(new ImporterDecorUI(imposter));
    }

    public void SetActiveCustomeInit()
    {
        if (ActiveWeapon is { } weapon)
            SetSkinbyWeapon(weapon);
        // A set on loan wins over the profile, both for the hat here and for the suit below.
        SetActiveHat(GameManagerData.LentSet?.Hat ?? Player.HatProfile.GetHatUsed());
        SetSkinMesh(GameManagerData.LentSet?.Suit ?? Player.SkinProfile.GetSkinUsed());
    }

    public void SetActiveHat(HatType type)
    {
        if (type == HatType.None)
        {
            // The recorded hat is dropped before dressing, so that ActiveHat stops hiding other
            // hats even if a weapon's hat goes on next.
            Hat = null;
            ShowGoggles(true);
        }
        if (IsLayout1)
            SetAcitveHatCostumeType1(type);
        else
            SetAcitveHatCostumeType2(type);
        // This runs on each hat change, since the arms must also go away when Morrik's hat is
        // replaced.
        Outfit.Show(Model.Get("hats/extras/arms"), type == HatType.Morrik);
    }

    public void SetSkinMesh(SkinType type)
    {
        // The paint comes first because the first layout may then put the weapon's colours over
        // those of SkinType.None.
        Outfit.Paint(type);
        SetActiveCustomeNoel(type == SkinType.SantaSuit);
        if (IsLayout1)
            SetSkinMeshCustomeType1(type);
        else
            SetSkinMeshCustomeType2(type);
    }

    public void SetDisiableAllBody() => Outfit.ShowPieces(SkinType.None);

    /// <summary>
    /// None leaves the pieces as they are, so ActiveBody hides the old ones before it calls this.
    /// </summary>
    public void SetActiveBodySkin(SkinType type)
    {
        if (type != SkinType.None)
            Outfit.ShowPieces(type);
    }

    public void ActiveBody(SkinType type)
    {
        SetDisiableAllBody();
        SetActiveBodySkin(type);
    }

    /// <summary>
    /// This goes by the suit in the profile, which can differ from the colours on show, for
    /// instance while a set is on loan.
    /// </summary>
    public Material GetMatBody() => Outfit.MaterialOf(Player.SkinProfile.GetSkinUsed());

    public Material GetMaterial() => GetMatBody();

    /// <summary>Swaps the satchel for Santa's beard and sack, or back.</summary>
    public void SetActiveCustomeNoel(bool shown)
    {
        Outfit.Show(Model.Get("suits/extras/santa"), shown);
        Outfit.ShowSatchel(!shown);
    }

    protected override void OnWake()
    {
        Own(CostumeSignals.OnUsed(DecorType.Skin, (id, _) => SetSkinMesh((SkinType)id)));
        Own(CostumeSignals.OnUsed(DecorType.Hat, (id, _) => SetActiveHat((HatType)id)));
        Own(CostumeSignals.OnRemoved(DecorType.Skin, () => SetSkinMesh(SkinType.None)));
        Own(CostumeSignals.OnRemoved(DecorType.Hat, () => SetActiveHat(HatType.None)));
    }

    protected override void OnEnable()
    {
        SetActiveCustomeInit();
        if (!IsLayout1)
            return;
        EventManager.Instance.AddListener<SelectWeaponEvent>(SelectWeaponEventCallback);
        EventManager.Instance.AddListener<NotSelectWeaponEvent>(NotSelectWeaponEventCallback);
        EventManager.Instance.AddListener<CostumePreviewEvent>(CostumePreviewEventCallback);
    }

    protected override void OnDisable()
    {
        (IsWeaponPreview, IsCostumePreview) = (false, false);
        // The listeners are removed without asking for the layout, so none stays behind if the
        // configuration changed in the meantime.
        EventManager.Instance.RemoveListener<SelectWeaponEvent>(SelectWeaponEventCallback);
        EventManager.Instance.RemoveListener<NotSelectWeaponEvent>(NotSelectWeaponEventCallback);
        EventManager.Instance.RemoveListener<CostumePreviewEvent>(CostumePreviewEventCallback);
    }

    private void SetSkinMeshCustomeType2(SkinType type) => ActiveBody(type);

    private void SetAcitveHatCostumeType2(HatType type)
    {
        Outfit.ShowHat(type);
        // Suppose Pain is followed by Pulgor 0.05 seconds later. Without this line Pain's change
        // would still run at 0.12, hide the goggles and, through ShowGoggles, cancel the change
        // that should bring them back.
        gogglesChange?.Kill();
        gogglesChange = After(GogglesDelay, () => ShowGoggles(type != HatType.Pain));
    }

    private void ShowGoggles(bool shown)
    {
        gogglesChange?.Kill();
        // With a customized outfit the goggles stay hidden whatever is asked, because the
        // snorkelling mask takes their place.
        Outfit.HasGoggles = shown && !GameManager.Instance.gameConfig.isOutfitCustomized;
    }
}
