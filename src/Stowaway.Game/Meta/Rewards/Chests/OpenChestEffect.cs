/*
 * Runs a chest's animation as a chain. Open resets the picture through Shut, a tween then feeds
 * Rattle shares from 0 to 1, and its completion calls OPenChest, which swaps in the open picture,
 * starts the burst and raises Opened after RevealDelay. Idle uses the same reset but stays shut.
 */
namespace Stowaway.Game;

/// <summary>A chest's picture and its opening: it rattles, crouches and bursts.</summary>
public sealed class OpenChestEffect : UiComponent
{
    private const float RattleTime = 0.55f;
    private const float RevealDelay = 0.2f;

    private static readonly Picture closed = Picture.Get("chests/closed");
    private static readonly Picture open = Picture.Get("chests/open");

    private Image chest = null!;
    private Image glow = null!;
    private UiParticles fxOpenChest = null!;

    /// <summary>Raised a moment after the lid has flown open.</summary>
    public event Action? Opened;

    public void Idle()
    {
        Shut();
        fxOpenChest.Stop(clear: true);
    }

    public void Open()
    {
        Shut();
        Tween.Value(Object, 0, 1, RattleTime, Rattle).SetEase(Ease.Linear).OnComplete(OPenChest);
    }

    public void OPenChest()
    {
        chest.Turned(0).Picture = open;
        chest.Rect.LocalScale = new(0.85f, 1.3f, 1);
        chest.Rect.ScaleTo(1, 0.7f).SetEase(Ease.OutElastic);
        glow.SetActive(true);
        fxOpenChest.Play();
        After(RevealDelay, () => Opened?.Invoke());
    }

    protected override void OnAttach()
    {
        glow = this.AddRays(520).At(0, 70);
        chest = this.AddImage(closed, Rect.Size.X).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0);
        fxOpenChest = this.AddParticles("chest-burst").At(0, 20);
    }

    /// <summary>
    /// Running tweens are killed before the pose is reset, or they would go on writing turns and
    /// scales over it.
    /// </summary>
    private void Shut()
    {
        Object.KillTweens();
        chest.Rect.KillTweens();
        chest.Picture = closed;
        glow.SetActive(false);
        Rattle(0);
    }

    /// <summary>
    /// Halfway, at share 0.5, the sine is -1, giving a turn of -4 and a scale of 1.035 by 0.95. At
    /// 1 the sine is 0, so the chest ends upright but squashed to 1.14 by 0.8.
    /// </summary>
    private void Rattle(float share)
    {
        chest.Turned(8 * share * MathF.Sin(share * 7 * MathF.PI));
        chest.Rect.LocalScale = new(1 + 0.14f * share * share, 1 - 0.2f * share * share, 1);
    }
}
