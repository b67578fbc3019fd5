namespace Stowaway.Engine;

public enum PanelEntrance
{
    Pop,
    Fade,
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,
}

public enum PanelBacking
{
    /// <summary>A bar or a display: the pointer passes wherever it has no control.</summary>
    None,

    /// <summary>Blocks the pointer without hiding anything.</summary>
    Clear,
    Dimmed,
}

/// <summary>
/// Shows and hides a panel with an animation. It starts hidden. A hidden panel's objects stay active, so its routines
/// run on. It takes input only once it has come in, and none once it has begun to hide, so that a tap meant for what
/// was there before (the second click of a double-click on the button that opened it) never presses one of its
/// buttons, even when it is shown at once. The four events fire even when the change is instant.
/// </summary>
public sealed class PanelElement(PanelEntrance entrance = PanelEntrance.Pop, PanelBacking backing = PanelBacking.Dimmed)
    : UiComponent
{
    internal const float InTime = 0.28f;
    private const float OutTime = 0.18f;
    private const float SlideDistance = 420;
    private FadeGroup group = null!;
    private Tween? animation;

    public event Action? InStarted,
        InFinished,
        OutStarted,
        OutFinished;

    /// <summary>What is animated: lay the panel out in here.</summary>
    public UiRect Content { get; private set; } = null!;

    /// <summary>What lies still behind the content: the dimmer, or a backdrop put here.</summary>
    public UiRect Back { get; private set; } = null!;

    /// <summary>Use <see cref="TimeMode.Real"/> for a panel that is shown over a paused application.</summary>
    public TimeMode Clock { get; set; } = TimeMode.Unscaled;

    /// <summary>True from the start of showing to the start of hiding. Its controls answer once it is in.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>When it last began to show, in real time.</summary>
    internal double ShownAt { get; private set; } = double.NegativeInfinity;
    public bool IsAnimating => animation is { IsActive: true };

    /// <summary>Makes a canvas with an element on it. Add the panel's own component to the element's object.</summary>
    public static PanelElement Create(
        string name,
        SceneObject? parent,
        int sortOrder,
        PanelEntrance entrance = PanelEntrance.Pop,
        PanelBacking backing = PanelBacking.Dimmed
    ) => Canvas.Create(name, parent, sortOrder).Add(new PanelElement(entrance, backing));

    public void Show(bool instant = false)
    {
        if (IsVisible)
            return;
        Object.Get<Canvas>()?.Raise();
        Change(visible: true, instant);
    }

    public void Hide(bool instant = false)
    {
        if (IsVisible || (instant && IsAnimating))
            Change(visible: false, instant);
    }

    protected override void OnAttach()
    {
        group = Object.Add(new FadeGroup { Alpha = 0 });
        Back = new UiRect("Back", Rect).Stretched();
        if (backing == PanelBacking.Dimmed)
            Back.Add(new Image(Picture.White) { Color = Palette.Dimmer, BlocksPointer = true });
        else if (backing == PanelBacking.Clear)
            Back.Add(new Graphic { BlocksPointer = true });
        Content = new UiRect("Content", Rect).Stretched();
    }

    private void Change(bool visible, bool instant)
    {
        animation?.Kill();
        var started =
            IsVisible == visible ? null
            : visible ? InStarted
            : OutStarted;
        (IsVisible, group.Interactable) = (visible, false);
        if (started == InStarted)
        {
            ShownAt = Time.RealNow;
            TapRun.Opened();
        }
        var own = animation = Tween
            .Value(Object, visible ? 0 : 1, visible ? 1 : 0, visible ? InTime : OutTime, Pose)
            .SetEase(Ease.Linear)
            .SetTimeMode(Clock)
            .OnComplete(() =>
            {
                group.Interactable = visible;
                (visible ? InFinished : OutFinished)?.Invoke();
            });
        Pose(visible ? 0 : 1);
        started?.Invoke();
        // A listener may have changed its mind, in which case this animation is already dead.
        if (!instant || !own.IsActive)
            return;
        own.Advance(InTime);
        // Shown at once in place of another panel, it still waits out an entrance before it answers, for the tap that
        // put it there may be the first of a double-click.
        if (visible && animation == own)
        {
            group.Interactable = false;
            animation = Tween.Delay(Object, InTime, () => group.Interactable = true).SetTimeMode(Clock);
        }
    }

    private void Pose(float shown)
    {
        var eased = IsVisible ? Ease.OutBack.Apply(shown) : Ease.OutQuad.Apply(shown);
        // Never quite 0 on the way in, so that the panel blocks the pointer from its first frame.
        group.Alpha = Math.Clamp(shown * 1.6f, IsVisible ? 0.01f : 0, 1);
        Content.LocalScale = new(entrance == PanelEntrance.Pop ? float.Lerp(0.7f, 1, eased) : 1);
        Content.AnchoredPosition =
            (1 - eased)
            * SlideDistance
            * entrance switch
            {
                PanelEntrance.FromLeft => -Vector2.UnitX,
                PanelEntrance.FromRight => Vector2.UnitX,
                PanelEntrance.FromTop => Vector2.UnitY,
                PanelEntrance.FromBottom => -Vector2.UnitY,
                _ => default,
            };
    }
}
