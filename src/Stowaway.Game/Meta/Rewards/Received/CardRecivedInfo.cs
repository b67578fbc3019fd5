/*
 * Wraps a golden reward card, which AddTo creates and attaches, and fills it either from a reward
 * or from the premium pack's costume.
 */
namespace Stowaway.Game;

/// <summary>A golden card that shows one reward.</summary>
public sealed class CardRecivedInfo : UiComponent
{
    private RewardCard card = null!;

    public Label costumeName => card.Caption;
    public Image costumeImg => card.Icon;

    public static CardRecivedInfo AddTo(IUiPart parent, float width = 440, float height = 520)
    {
        var card = parent.AddRewardCard(width, height);
        card.IsGolden = true;
        return card.Rect.Add(new CardRecivedInfo { card = card });
    }

    /// <summary>
    /// Only gold and hammers get a caption, their amount: 50 gold reads "50", while a costume shows
    /// its picture alone.
    /// </summary>
    public void SetInfor(RewardInfo reward) =>
        card.Show(
            reward.GetRewardSprite(),
            reward.rewardType is RewardItemType.Gold or RewardItemType.Hammer ? $"{reward.GetRewardCount()}" : ""
        );

    /// <summary>Shows the costume that comes with the premium pack.</summary>
    public void SetInfo(NoAdsPremium pack)
    {
        // Without a costume to show, the card keeps what it showed before.
        if (pack.ShownCostume is { } costume)
            card.Show(costume.sprite, Texts.Get(costume.NameKey));
    }
}
