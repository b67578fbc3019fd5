namespace Stowaway.Game;

/// <summary>The costume screen of layout 2, whose pages are scrolling lists.</summary>
public sealed class DecorUIPanelVersion2 : CostumeScreen
{
    private CostumeBar[] decorPages = [];
    private ButtonBarNew buttonBarNew = null!;

    public DecorType ShownKind => buttonBarNew.DecorType;

    /// <summary>The list shown on that page.</summary>
    public CostumeTapType CostumeTapType { get; private set; }

    protected override float TabletTabsDrop => 101;

    public override void SetInfo()
    {
        foreach (var page in decorPages)
            page.SetInfo();
    }

    public override void SetActiveDecorPage(DecorType kind)
    {
        for (var i = 0; i < decorPages.Length; i++)
            decorPages[i].SetActive(i == (int)kind);
        buttonBarNew.DecorType = kind;
    }

    public override void OnClose()
    {
        After(0.5f, PushItem);
        base.OnClose();
    }

    protected override void Lay(UiRect sheet, IUiPart tabs)
    {
        const float ListTop = 168;
        foreach (var kind in Costumes.Kinds)
            tabs.AddRect("Tab").Add(new CostumeButton(kind));
        buttonBarNew = sheet.AddRect("Lists").At(Anchor.Top, 0, -106).Add(new ButtonBarNew());
        decorPages = [new CustomeBarHat(), new CustomeBarSkin(), new CustomeBarPet()];
        foreach (var page in decorPages)
            sheet.AddRect("Page", sheet.Size.X, sheet.Size.Y - ListTop).At(0, -ListTop / 2).Add(page);
        SetActiveDecorPage(DecorType.Hat);
        Own(EventManager.Instance.Subscribe<CostumeSelectTypeEvent>(CostumeSelectTypeEventCallback));
    }

    protected override void OnOutAnimationStart()
    {
        base.OnOutAnimationStart();
        RaiseEvent();
    }

    private void CostumeSelectTypeEventCallback(CostumeSelectTypeEvent e)
    {
        CostumeTapType = e.CostumeTapType;
        decorPages[(int)e.DecorType].ShowList(CostumeTapType);
    }
}
