namespace Stowaway.Game;

/// <summary>A cell of the shop that sells gold hammers, perhaps with a bonus tag.</summary>
public sealed class HammerPack : ResourcesPack
{
    private Image tagGo = null!;
    private Label tagPercent = null!;

    public override void SetInfo(GoldIapPackageInfo pack)
    {
        base.SetInfo(pack);
        var hammers = (HammerIapPackageInfo)pack;
        (goldTxt.Text, tagPercent.Text) = ($"X{pack.gold}", $"+{hammers.tagPercent}%");
        tagGo.SetActive(hammers.IsTag);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        tagGo = Rect.AddImage("shop/tag", 124).At(Anchor.TopRight, -44, -40).Turned(-12);
        tagPercent = tagGo.AddLabel("", 32, 100);
    }
}
