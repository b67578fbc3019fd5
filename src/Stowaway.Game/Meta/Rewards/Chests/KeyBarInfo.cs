namespace Stowaway.Game;

/// <summary>One place in a row of keys. A new key flies to its rectangle.</summary>
public sealed record KeyInfo(UiRect keyRect, Image keyImg);

/// <summary>A row of three keys, lit for those that the player holds. It fills its rectangle.</summary>
public sealed class KeyBarInfo : UiComponent
{
    public KeyInfo[] KeyInfo { get; private set; } = [];

    private static int Held => GameManager.Instance.PlayerProfile.ChestRewardProfile.KeyNumber;

    public void SetInfo() => Light(Held);

    public void Light(int count)
    {
        var sprites = GameManager.Instance.spriteCollection;
        foreach (var (index, key) in KeyInfo.Index())
            key.keyImg.Picture = index < count ? sprites.KeyYellow : sprites.KeyWhitle;
    }

    /// <summary>Flies the key just earned to its place, which lights up as it lands.</summary>
    public void FlyIn(UiRect key)
    {
        var slot = KeyInfo[Math.Clamp(Held - 1, 0, KeyInfo.Length - 1)].keyRect;
        GameManager.Instance.EffectManager.PlayMoveEffect(key, Land, key.Position, slot.Position, 1);

        void Land()
        {
            key.SetActive(false);
            SetInfo();
            slot.LocalScale = new(1.6f);
            slot.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
            SoundController.Instance.PlayOneShot(SoundType.Lv1Reward);
        }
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
                .Select(index => this.AddImage((Picture?)null, step * 1.1f).At((index - 1) * step, 0))
                .Select(image => new KeyInfo(image.Rect, image)),
        ];
    }
}
