/*
 * Shows, animates and hides the bubble, and keeps it above its owner on each tick while isShow is
 * set. Both ways of showing start in Prepare, which clears what is still running, and HideEmoji
 * ends in PutAway. A tap closes the bubble to further taps, tells its listeners and passes the
 * choice to the level controller. While enabled, the bubble also hides when another one is
 * announced on the message bus, or when a hint is on and it is not the true option. It must sit
 * under a parent that has an IEmojiOwner before it is enabled.
 */
using R3;

namespace Stowaway.Game;

/// <summary>The bubble over an agent or a machine: a passing emotion, or a choice to tap.</summary>
public sealed class Emoji : TickableBehaviour
{
    public const string Tag = "Emoji";

    /// <summary>In the bubble's own units.</summary>
    public const float Width = 0.8f;

    private const float FadeTime = 0.3f;
    private const float HiddenScale = 0.4f;

    /// <summary>From the owner to the bubble. Agents and traps work theirs out from the bubble's size.</summary>
    public Vector3 offset = new(0, 4.4f, 0);

    /// <summary>How much taller than a crew member the owner is.</summary>
    public float headroom;

    private Sprite renderer = null!;
    private Sprite glow = null!;
    private Collider collider = null!;
    private Tween? fade;
    private Tween? growth;
    /// <summary>
    /// Covers the whole show, wait and hide of ShowAndHideEmoji.
    /// </summary>
    private Tween? sequence;
    private IDisposable? levelInitSubscribe;
    private IDisposable? hintSubcribe;

    public event Action? onclickAction;

    public IEmojiOwner Owner { get; private set; } = null!;
    public EmojiType CurEmoji { get; private set; }

    /// <summary>Shown, or still fading out.</summary>
    public bool isShow { get; private set; }
    public bool isTrueOption { get; private set; }
    public bool IsTappable => collider.IsRunning;

    /// <summary>Where the act that the bubble offers would take place.</summary>
    public SceneObject Spot => Owner.GetMachine()?.triggerTrans ?? Owner.Object;

    private static GameConfiguration Config => GameManager.Instance.gameConfig;
    /// <summary>
    /// Animations scale this child, because the object's own scale is rewritten on each tick when
    /// bubbles keep one size.
    /// </summary>
    private SceneObject emojiTrans => renderer.Object;

    public override int GetId() => GroupOf<Emoji>();

    public void ShowEmoji(EmojiType type, bool canClick, bool isTrueOption)
    {
        Prepare(type, canClick);
        (isShow, CurEmoji, this.isTrueOption) = (true, type, isTrueOption);
        fade = renderer.FadeTo(1, FadeTime).SetEase(Ease.Linear);
        growth = emojiTrans.ScaleTo(1, FadeTime).SetEase(Ease.OutBack);
        // Places the bubble at once instead of at the next tick. It does nothing unless isShow is
        // already true, so it has to follow the assignment above.
        OnTickableUpdated(0);
    }

    public void HideEmoji(bool isInstant)
    {
        // Taps end at once, though the bubble stays in view until it has faded.
        collider.Enabled = glow.Enabled = false;
        KillTweens();
        // A bubble that is not drawn has nothing to fade, so it goes straight to its hidden state.
        if (isInstant || !renderer.Enabled)
        {
            (renderer.Color, emojiTrans.LocalScale) = (Color.Clear, new(HiddenScale));
            PutAway();
            return;
        }
        fade = renderer.FadeTo(0, FadeTime).SetEase(Ease.Linear);
        // isShow stays true until this ends, so the bubble goes on following its owner as it
        // fades.
        emojiTrans.ScaleTo(HiddenScale, FadeTime).SetEase(Ease.InBack).OnComplete(PutAway);
    }

    /// <param name="duration">How long it stays; the configured time if not above 0.</param>
    public void ShowAndHideEmoji(EmojiType type, float duration)
    {
        const float Slow = 0.5f;
        Prepare(type, canClick: true);
        // Each Join runs alongside the Append before it, so a duration of 2 takes 3 seconds in
        // all: 0.5 in, 2 held and 0.5 out.
        sequence = new TweenSequence(Object)
            .Append(renderer.FadeTo(1, Slow).SetEase(Ease.Linear))
            .Join(emojiTrans.ScaleTo(1, Slow).SetEase(Ease.OutBack))
            .AppendInterval(duration > 0 ? duration : Config.emojiLiveTime)
            .Append(renderer.FadeTo(0, Slow).SetEase(Ease.Linear))
            .Join(emojiTrans.ScaleTo(HiddenScale, Slow).SetEase(Ease.InBack))
            .AppendCallback(() => collider.Enabled = false);
    }

    public void OnClick()
    {
        // isShow alone is not enough, as it is still true during the fade-out, when the collider
        // is already off.
        if (!isShow || !IsTappable)
            return;
        collider.Enabled = glow.Enabled = false;
        // The bounce takes over from its growth, but a bubble tapped as it comes in goes on fading in.
        growth?.Kill();
        // Two yoyo loops shrink the symbol to 0.6 and bring it back, 0.15 seconds each way, and
        // only then does the hide begin.
        emojiTrans
            .ScaleTo(0.6f, 0.15f)
            .SetEase(Ease.InBack)
            .SetLoops(2, LoopType.Yoyo)
            .OnComplete(() => HideEmoji(false));
        onclickAction?.Invoke();
        // Stops clicks for the whole input controller, and nothing in this class allows them
        // again.
        InputController.Instance.CanClick = false;
        GameController.Instance.levelController.RaiseChoseOptionEvent(this);
        Log.Error("OnClick");
    }

    /// <summary>The pointer has come over the bubble, or left it.</summary>
    public void SetGlow(bool isLit) => glow.Enabled = isLit && IsTappable;

    /// <summary>The place that a choice of this bubble stands for.</summary>
    public Vector3 GetOwnerPos() => Owner is Trap trap ? trap.ChoicePosition : Owner.Object.Position;

    public override void OnTickableEnabled()
    {
        base.OnTickableEnabled();
        Owner = Object.Parent!.Require<IEmojiOwner>();
        glow.Picture = PictureOf(EmojiType.None);
        (CurEmoji, isTrueOption) = (EmojiType.None, false);
        // Clears whatever an earlier use left on show, with no fade.
        HideEmoji(true);
        // Leaves out the bubble's own choice, since OnClick hides it after its bounce.
        levelInitSubscribe = MessageBus
            .Receive<Emoji>()
            .Where(chosen => chosen != this)
            .Subscribe(_ => HideEmoji(false));
        hintSubcribe = GameController
            .Instance.IsHint.Where(isOn => isOn && isShow && !isTrueOption)
            .Subscribe(_ => HideEmoji(false));
    }

    public override void OnTickableDisabled()
    {
        base.OnTickableDisabled();
        // Each enabling subscribes afresh, so without this a reused bubble would react several
        // times to one message.
        levelInitSubscribe?.Dispose();
        hintSubcribe?.Dispose();
    }

    public override void OnTickableUpdated(float dt)
    {
        if (!isShow)
            return;
        var anchor = Owner is Trap trap ? trap.triggerGo.Position : Owner.Object.Position;
        Billboard.FaceCamera(Object);
        if (Config.isEmojiSameSize)
        {
            var size = Billboard.KeepSize(Object, anchor);
            // The lift grows with the bubble's size: a size of 0.5, an emojiHeight of 2 and a
            // headroom of 1 put it 3.5 above the anchor. Other owners keep the offset they were
            // given.
            if (Owner is Agent or Trap)
                offset = Billboard.Lift(size) + Vector3.UnitY * headroom;
        }
        Object.Position = anchor + offset;
    }

    protected override void OnAttach()
    {
        (Object.Tag, Object.Layer) = (Tag, Deck.TapLayer);
        // Belongs to the object and not to the symbol, so the symbol's bounce does not change the
        // area that can be tapped.
        collider = Object.Add(new SphereCollider { Radius = Width / 2, Enabled = false });
        renderer = Object
            .Child("Symbol")
            .Add(
                new Sprite
                {
                    Width = Width,
                    Layer = SpriteLayer.Overlay,
                    SortOrder = 2,
                }
            );
        // A child of the symbol, so it grows and shrinks with it. It is 0.96 wide against 0.8 and
        // sorted below, which leaves a rim showing.
        glow = emojiTrans
            .Child("Glow")
            .Add(
                new Sprite
                {
                    Width = Width * 1.2f,
                    Layer = SpriteLayer.Overlay,
                    SortOrder = 1,
                }
            );
    }

    private static Picture PictureOf(EmojiType type) =>
        GameManager.Instance.spriteCollection.GetEmoji(Config.emojiCollection, type);

    private void Prepare(EmojiType type, bool canClick)
    {
        // Must come first: a hide still under way would otherwise finish with PutAway and switch
        // off the symbol just shown.
        KillTweens();
        collider.Enabled = canClick;
        (renderer.Enabled, renderer.Picture, renderer.Color) = (true, PictureOf(type), Color.Clear);
        emojiTrans.LocalScale = new(HiddenScale);
    }

    private void KillTweens()
    {
        fade?.Kill();
        sequence?.Kill();
        // Also ends the growth, which is a scale tween on this object. The sequence was made on
        // the parent object, so it is killed through its own field.
        emojiTrans.KillTweens();
    }

    private void PutAway() => isShow = renderer.Enabled = false;
}
