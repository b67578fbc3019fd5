namespace Stowaway.Game;

/// <summary>A cell of the scrolling screen. Its videos and statistics are the publisher's.</summary>
public abstract class SkinItemUIVersion2(DecorType kind) : CostumeCell(kind)
{
    protected override bool IsVideoAvailable => Vessik.ADManager.Instance.IsAdReady(Placement.CostumeCell);

    public override void OnBuyVideo() =>
        Vessik.ADManager.Instance.OpenAd(
            Placement.CostumeCell,
            watched =>
            {
                if (!watched)
                    return;
                Report("shop", "buySkinId", Kind);
                OnRewardComplete();
            }
        );

    protected override void OnShownAsSpare() =>
        Report("ownSkin", "skinId", Object.GetInParent<DecorUIPanelVersion2>()!.ShownKind);

    private void Report(string statistic, string pictureAttribute, DecorType page) =>
        Quorn.TjManager.Instance.TJCustomEvent(
            statistic,
            new Dictionary<string, string> { [pictureAttribute] = Row.sprite.Name, ["type"] = $"{(int)page}" }
        );
}

public sealed class HatItemUiVersion2() : SkinItemUIVersion2(DecorType.Hat);

public sealed class TrousersItemUiVersion2() : SkinItemUIVersion2(DecorType.Skin);

public sealed class PetItemUiVersion2() : SkinItemUIVersion2(DecorType.Pet);
