namespace Stowaway.Game;

/// <summary>One place in a row of keys. A new key flies to its rectangle.</summary>
public sealed record KeyInfo(UiRect keyRect, Image keyImg);

/// <summary>A row of three keys, lit for those that the player holds. It fills its rectangle.</summary>
public sealed class KeyBarInfo : UiComponent
{
    public KeyInfo[] KeyInfo { get; private set; } = [];

    public void SetInfo()
    {
        var (sprites, held) = (
            GameManager.Instance.spriteCollection,
            GameManager.Instance.PlayerProfile.ChestRewardProfile.KeyNumber
        );
        foreach (var (index, key) in KeyInfo.Index())
            key.keyImg.Picture = index < held ? sprites.KeyYellow : sprites.KeyWhitle;
    }

    protected override void OnAttach()
    {
        var size = Rect.Size;
        this.AddPill(size.X, size.Y);
        var step = (size.X - size.Y * 0.2f) / ChestRewardProfile.KeysNeeded;
        KeyInfo =
        [
            .. Enumerable
                .Range(0, ChestRewardProfile.KeysNeeded)
                .Select(index => this.AddImage((Picture?)null, Math.Min(step, size.Y * 0.9f)).At((index - 1) * step, 0))
                .Select(image => new KeyInfo(image.Rect, image)),
        ];
    }
}
