namespace Stowaway.Game;

/// <summary>The two buttons that switch a page between its classic and its premium list.</summary>
public sealed class ButtonBarNew : UiComponent
{
    private Tab classic = null!;
    private Tab premium = null!;

    /// <summary>The page shown.</summary>
    public DecorType DecorType { get; set; }

    public void OnClassicClick() => RaiseCostumeTapEvent(CostumeTapType.Classic);

    public void OnPremiumClick() => RaiseCostumeTapEvent(CostumeTapType.Premium);

    public void RaiseCostumeTapEvent(CostumeTapType list) =>
        EventManager.Instance.Raise(new CostumeSelectTypeEvent { DecorType = DecorType, CostumeTapType = list });

    protected override void OnAttach()
    {
        classic = this.AddTab("COSTUME_CLASSIC", OnClassicClick, 494, "icons/coin").At(-253, 0);
        premium = this.AddTab("COSTUME_PREMIUM", OnPremiumClick, 494, "icons/crown").At(253, 0);
        SetSpriteImage(CostumeTapType.Classic);
        Own(EventManager.Instance.Subscribe<CostumeSelectTypeEvent>(e => SetSpriteImage(e.CostumeTapType)));
    }

    private void SetSpriteImage(CostumeTapType list) =>
        (classic.Selected, premium.Selected) = (list == CostumeTapType.Classic, list == CostumeTapType.Premium);
}
