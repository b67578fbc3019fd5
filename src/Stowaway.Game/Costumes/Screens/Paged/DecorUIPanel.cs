namespace Stowaway.Game;

/// <summary>The costume screen of layout 1, whose pages are turned by swiping.</summary>
public sealed class DecorUIPanel : CostumeScreen
{
    private readonly List<UiRect> pages = [];
    private readonly List<PageManager> decorPages = [];
    private readonly List<DecorItem> decorItems = [];

    protected override float TabletTabsDrop => 41;

    public override void SetInfo() => decorPages.ForEach(page => page.SetInfo());

    public override void SetActiveDecorPage(DecorType kind)
    {
        for (var i = 0; i < pages.Count; i++)
            pages[i].SetActive(i == (int)kind);
        SetActiveNoti(kind, false);
    }

    public void SetActiveNotiHat(bool isShown) => SetActiveNoti(DecorType.Hat, isShown);

    public void SetActiveNotiSkin(bool isShown) => SetActiveNoti(DecorType.Skin, isShown);

    public void SetActiveNotiPet(bool isShown) => SetActiveNoti(DecorType.Pet, isShown);

    protected override void Lay(UiRect sheet, IUiPart tabs)
    {
        foreach (var kind in Costumes.Kinds)
        {
            decorItems.Add(tabs.AddRect("Tab").Add(new DecorItem(kind)));
            pages.Add(sheet.AddGroup("Page"));
            decorPages.Add(pages[^1].AddGroup("Strip").Add(new PageManager(kind)));
        }
        pages[(int)DecorType.Pet].Add(new PetPage { pageGo = decorPages[(int)DecorType.Pet].Object });
        SetActiveDecorPage(DecorType.Hat);
        Own(EventManager.Instance.Subscribe<UnlockhatEvent>(UnlockHatCallback));
        Own(EventManager.Instance.Subscribe<UnlockSkinEvent>(UnlockSkinCallback));
        Own(EventManager.Instance.Subscribe<UnlockPetEvent>(UnlockPetCallback));
    }

    protected override void OnStart()
    {
        decorPages.ForEach(page => page.AddRect());
        InputController.Instance.WantsSwipes = () => IsShow;
    }

    protected override void OnInAnimationStart()
    {
        base.OnInAnimationStart();
        RaisePriviewEvent(true);
        RaiseEvent();
    }

    protected override void OnOutAnimationStart()
    {
        base.OnOutAnimationStart();
        RaisePriviewEvent(false);
        SetActiveNotiHat(false);
    }

    protected override void OnOutAnimationFinish()
    {
        base.OnOutAnimationFinish();
        RaiseEvent();
    }

    private void UnlockHatCallback(UnlockhatEvent e) => SetActiveNotiHat(true);

    private void UnlockSkinCallback(UnlockSkinEvent e) => SetActiveNotiSkin(true);

    private void UnlockPetCallback(UnlockPetEvent e) => SetActiveNotiPet(true);

    private void SetActiveNoti(DecorType kind, bool isShown) => decorItems[(int)kind].HasNews = isShown;

    private static void RaisePriviewEvent(bool isPreview) =>
        EventManager.Instance.Raise(new CostumePreviewEvent { IsPreview = isPreview });
}
