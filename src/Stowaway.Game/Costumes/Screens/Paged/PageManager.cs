namespace Stowaway.Game;

/// <summary>A strip of pages of six cells, which swipes move one page at a time.</summary>
public sealed class PageManager(DecorType kind) : UiComponent
{
    private const float X = 1100;
    private const float BuiltY = 43;
    private const float TurnedY = 46;
    private const float TurnTime = 0.25f;

    private readonly List<UiRect> pageRects = [];
    private readonly List<SkinItemUI> cells = [];
    private PageNumber pageNumber = null!;

    public IReadOnlyList<UiRect> PageRects => pageRects;
    public int PageIndex { get; private set; }

    private CustomeType pageType => CustomeType.HatType + (byte)kind;

    /// <summary>Builds the pages, their cells and their dots.</summary>
    public void AddRect()
    {
        var pooler = GameManager.Instance.pooler;
        var countPage = Costumes.TableOf(kind).GetPageCount();
        // The view has nothing to scroll. It takes a moving finger, so that a swipe presses no button.
        var strip = this.AddScrollView(0, 0, Axis.Horizontal).Stretched();
        for (var i = 0; i < countPage; i++)
        {
            var page = (UiRect)pooler.InstantiateCostumePage(new(X * i, BuiltY, 0), strip.Object);
            pageRects.Add(page);
            for (var n = 0; n < CostumeTable.CellsPerPage; n++)
                cells.Add(pooler.InstantiateCostume(pageType, default, page).Get<SkinItemUI>()!);
        }
        pageNumber = this.AddRow(16).At(Anchor.Bottom, 0, 76).Object.Add(new PageNumber());
        pageNumber.AddDot(countPage);
        SetDotPage();
    }

    public void SetInfo()
    {
        var rows = Costumes.TableOf(kind).Rows;
        for (var i = 0; i < cells.Count; i++)
            cells[i].SetInfoSkin(i < rows.Count ? rows[i] : null);
    }

    public void SetDotPage() => pageNumber.Mark(PageIndex);

    protected override void OnEnable() =>
        EventManager.Instance.AddListener<SwipeDirectionEvent>(SwipeDirectionCallback);

    protected override void OnDisable() =>
        EventManager.Instance.RemoveListener<SwipeDirectionEvent>(SwipeDirectionCallback);

    private void SwipeDirectionCallback(SwipeDirectionEvent swipe)
    {
        var step = swipe.DirectType switch
        {
            DirectionType.Left => 1,
            DirectionType.Right => -1,
            _ => 0,
        };
        if (step == 0 || PageIndex + step < 0 || PageIndex + step >= pageRects.Count)
            return;
        Slide(pageRects[PageIndex + step], 0);
        Slide(pageRects[PageIndex], -step * X);
        PageIndex += step;
        SetDotPage();
    }

    private static void Slide(UiRect page, float x)
    {
        page.KillTweens();
        page.AnchorTo(new(x, TurnedY), TurnTime);
    }
}
