/*
 * Shows one weapon as a reward card with a choose button. SetInfo has to run first, since OnChoose
 * and Mark both work from the type it stores. A tap goes out as a ChooseWeaponEvent, and the panel
 * answers by calling Mark on its cells, so the golden card follows the latest choice.
 */
namespace Stowaway.Game;

/// <summary>One weapon of the special offer.</summary>
public sealed class SpecialOfferItem : UiComponent
{
    private RewardCard card = null!;
    private Button chooseBtn = null!;
    private EquipType equipType;

    public void SetInfo(EquipType type)
    {
        var row = GameManager.Instance.equipmentData.GetEquipmentInfor(equipType = type);
        card.Show(row.icon, Texts.Get(row.NameKey));
        // The button appears once the offer is paid for, so SetInfo has to run again after
        // payment; SpecialOfferPanel.SetHasBuy sees to that.
        chooseBtn.SetActive(GameManager.Instance.PlayerProfile.SpecialOffer.HasBuy);
    }

    public void OnChoose()
    {
        EventManager.Instance.Raise(new ChooseWeaponEvent { equipType = equipType });
        UIMainManager.Instance.specialOfferPanel.ConfirmBarGo.SetActive(true);
        Quorn.TjManager.Instance.TJCustomEvent(
            "specialOffer",
            new Dictionary<string, string> { ["skinId"] = $"{equipType}" }
        );
    }

    /// <summary>Lights the card if this is the weapon that is about to be taken.</summary>
    public void Mark(EquipType chosen) => card.IsGolden = chosen == equipType;

    protected override void OnAttach()
    {
        card = this.AddRewardCard(300, 320);
        chooseBtn = this.AddButton("OFFER_CHOOSE", ButtonColor.Green, OnChoose, 300, 120).AimedOnly().At(0, -235);
    }
}
