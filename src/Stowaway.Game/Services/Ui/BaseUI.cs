namespace Stowaway.Game;

/// <summary>A screen, popup or bar: a canvas of its own that shows and hides with an animation. It starts hidden.</summary>
public abstract class BaseUI(
    int sortOrder = UiOrder.Screen,
    PanelEntrance entrance = PanelEntrance.Pop,
    PanelBacking backing = PanelBacking.Dimmed
) : UiComponent
{
    public PanelElement UiElement { get; private set; } = null!;

    public void Show() => UiElement.Show();

    public void Hide() => UiElement.Hide();

    public bool IsVisible() => UiElement.IsVisible;

    /// <summary>Hides the panel, and a moment later lets the home screen's native advert back.</summary>
    public void CloseUIElement()
    {
        Hide();
        After(0.5f, PushItem);
    }

    public virtual void PushItem() => AllowPushItem(true);

    /// <summary>Lets the home screen's native advert show, or takes it away while something covers that screen.</summary>
    public static void AllowPushItem(bool allowed) =>
        Vessik.EventManager.eventManager.DispatchEvent(Vessik.EventManager.PushItem, allowed);

    /// <summary>Lays the panel out. Runs while the scene is built: the managers are awake, other panels may not exist yet.</summary>
    protected abstract void Build(UiRect content);

    protected virtual void OnInAnimationStart() { }

    protected virtual void OnInAnimationFinish() { }

    protected virtual void OnOutAnimationStart() { }

    protected virtual void OnOutAnimationFinish() { }

    protected sealed override void OnAttach()
    {
        Rect.Stretched().Add(new Canvas(sortOrder));
        UiElement = Rect.Add(new PanelElement(entrance, backing));
        UiElement.InStarted += OnInAnimationStart;
        UiElement.InFinished += OnInAnimationFinish;
        UiElement.OutStarted += OnOutAnimationStart;
        UiElement.OutFinished += OnOutAnimationFinish;
        Build(UiElement.Content);
    }
}
