namespace Stowaway.Game;

/// <summary>Swaps the imposter's brows and goggles for a snorkelling mask when the configuration asks for it.</summary>
public sealed class OutfitCustomizer : Component
{
    // Later than the dressing, which also shows and hides the goggles.
    private const float Delay = 0.3f;
    private const int GogglesIndex = 1;

    public required SceneObject[] normalGoList;
    public required SceneObject[] fakeGoList;

    private HatType _hatType;

    public static void AddTo(ModelRenderer imposter) =>
        imposter.Object.Add(
            new OutfitCustomizer
            {
                normalGoList = [imposter.Bone("brows"), imposter.Bone("goggles")],
                fakeGoList = [imposter.Wear(Model.Get("characters/snorkel-mask"), active: false).Object],
            }
        );

    public void SetOutfit()
    {
        var isCustomized = GameManager.Instance.gameConfig.isOutfitCustomized;
        foreach (var part in fakeGoList)
            part.SetActive(isCustomized);
        // The painter's beret is worn without goggles, also when it is only his weapon that brings it.
        var wearsBeret = _hatType == HatType.Pain || Object.Get<ImporterDecorUI>()?.Outfit.Hat == HatType.Pain;
        for (var i = 0; i < normalGoList.Length; i++)
        {
            if (isCustomized || i != GogglesIndex || !wearsBeret)
                normalGoList[i].SetActive(!isCustomized);
        }
    }

    protected override void OnEnable()
    {
        _hatType = GameManagerData.LentSet?.Hat ?? GameManager.Instance.PlayerProfile.HatProfile.GetHatUsed();
        StartRoutine(CoSetOutfit());
        EventManager.Instance.AddListener<UsedHatEvent>(OnCostumePreview);
    }

    protected override void OnDisable() => EventManager.Instance.RemoveListener<UsedHatEvent>(OnCostumePreview);

    private void OnCostumePreview(UsedHatEvent used)
    {
        _hatType = used.HatType;
        StartRoutine(CoSetOutfit());
    }

    private IEnumerator<Wait> CoSetOutfit()
    {
        yield return Wait.Seconds(Delay);
        SetOutfit();
    }
}
