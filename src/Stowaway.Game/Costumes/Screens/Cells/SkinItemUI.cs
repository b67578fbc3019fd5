namespace Stowaway.Game;

/// <summary>A cell of the paged screen. Its videos come from the studio's advert layer.</summary>
public abstract class SkinItemUI(DecorType kind) : CostumeCell(kind)
{
    protected override bool IsVideoAvailable => !GameManager.Instance.PlayerProfile.NoAdsPremiumProfile.IsNoAds;

    public override void SetInfoSkin(DecorInfo? row)
    {
        base.SetInfoSkin(row);
        Object.SetActive(row is not null);
    }

    public override void OnBuyVideo()
    {
        if (Device.Platform == PlatformKind.Editor)
            OnRewardComplete();
        else if (AdManager.Instance.ShowRewardedVideo(OnRewardComplete))
            TrackingManager.TrackEvent(
                Kind == DecorType.Hat
                    ? TrackingParameter.REWARD_SHOW_HAT_Costume
                    : TrackingParameter.REWARD_SHOW_SKIN_Costume,
                KindParameter,
                Row.TypeName
            );
    }
}

public sealed class HatItemUI() : SkinItemUI(DecorType.Hat);

public sealed class TrousersItemUI() : SkinItemUI(DecorType.Skin);

public sealed class PetItemUI() : SkinItemUI(DecorType.Pet);
