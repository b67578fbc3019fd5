namespace Stowaway.Game;

/// <summary>What the two costume screens share: the preview above, three tabs, and a sheet of cells below.</summary>
public abstract class CostumeScreen() : BaseUI(UiOrder.Screen, PanelEntrance.Fade, PanelBacking.None)
{
    private const float SheetHeight = 1010;
    private const float TabletLift = 50;

    // The backdrop is lifted so that its floor lies under the preview's feet.
    private const float BackdropLift = 440;

    private StageView preview = null!;
    private UiRect bar = null!;
    private UiRect Bet = null!;

    public bool IsShow { get; private set; }

    /// <summary>How much lower the tabs sit on a tablet than on a phone.</summary>
    protected abstract float TabletTabsDrop { get; }

    private static SkinScene Scene => GameController.Instance.skinScene;

    public static string IconOf(DecorType kind) =>
        kind switch
        {
            DecorType.Hat => "icons/hat",
            DecorType.Skin => "icons/suit",
            _ => "icons/pet",
        };

    public static string TitleOf(DecorType kind) => $"COSTUME_TAB_{kind.ToString().ToUpperInvariant()}";

    /// <summary>The room behind the preview, and deep water behind the sheet: between them they cover the screen.</summary>
    public static void AddRoom(UiRect back)
    {
        back.Add(new Graphic { IsOpaque = true, BlocksPointer = true });
        back.AddImage(Picture.White, Screen.Width, BackdropLift)
            .At(Anchor.Bottom, 0, BackdropLift / 2)
            .Tinted(Palette.Deep);
        back.AddImage("backdrops/room", Screen.Width, Screen.Height).At(0, BackdropLift);
    }

    /// <summary>Draws every cell from the tables and the profile.</summary>
    public abstract void SetInfo();

    public abstract void SetActiveDecorPage(DecorType kind);

    public void RaiseEvent() => CostumeSignals.RaiseWorn();

    public void OnClickImposter() => Scene.RandomAnim();

    public virtual void OnClose()
    {
        IsShow = false;
        Hide();
    }

    protected abstract void Lay(UiRect sheet, IUiPart tabs);

    protected sealed override void Build(UiRect content)
    {
        AddRoom(UiElement.Back);
        preview = content.AddStageView(null, Screen.Width, 860).At(Anchor.Top, 0, -430);
        content.AddTapArea(OnClickImposter, 520, 600).At(Anchor.Top, 0, -470);
        content.AddBackButton(OnClose).At(Anchor.TopLeft, 96, -96);
        Bet = content.AddRow(10).At(Anchor.Bottom, 0, SheetHeight + 40).Rect;
        content.AddFrame("", Screen.Width + 130, SheetHeight + 100).At(Anchor.Bottom, 0, SheetHeight / 2 - 50);
        bar = content.AddRect("Sheet", Screen.Width, SheetHeight).At(Anchor.Bottom, 0, SheetHeight / 2);
        if (DeviceUtils.GetDeviceType() == DeviceType.Tablet)
        {
            bar.LocalScale = new(0.9f, 0.8f, 1);
            bar.AnchoredPosition += new Vector2(0, TabletLift);
            Bet.AnchoredPosition -= new Vector2(0, TabletTabsDrop);
        }
        Lay(bar, Bet);
        Own(EventManager.Instance.Subscribe<DecorSelectEvent>(DecorSelectCallback));
    }

    protected override void OnInAnimationStart()
    {
        Scene.Object.SetActive(true);
        preview.Stage = Scene.Stage;
        SetInfo();
        IsShow = true;
        UIMainManager.Instance.mainUIPanel.Hide();
    }

    protected override void OnOutAnimationStart() => UIMainManager.Instance.mainUIPanel.Show();

    protected override void OnOutAnimationFinish()
    {
        IsShow = false;
        Scene.Object.SetActive(UIMainManager.Instance.equipcanvas.IsVisible());
    }

    private void DecorSelectCallback(DecorSelectEvent e) => SetActiveDecorPage(e.DecorType);
}
