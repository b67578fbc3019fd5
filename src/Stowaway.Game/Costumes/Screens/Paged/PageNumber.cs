namespace Stowaway.Game;

/// <summary>The row of dots under a strip of pages.</summary>
public sealed class PageNumber : UiComponent
{
    private readonly List<DotItem> dotItems = [];

    public int GetDotCount() => dotItems.Count;

    public void AddDot(int countPage)
    {
        while (dotItems.Count < countPage)
            dotItems.Add(GameManager.Instance.pooler.InstantiateDotPage(default, Object).Get<DotItem>()!);
    }

    public void Mark(int pageIndex)
    {
        for (var i = 0; i < dotItems.Count; i++)
            dotItems[i].IsSelected = i == pageIndex;
    }
}

public sealed class DotItem : UiComponent
{
    private Image dotImg = null!;

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            dotImg.Picture = Picture.Get(value ? "costumes/page-on" : "costumes/page-off");
        }
    }

    protected override void OnAttach() => dotImg = this.Sized(48, 48).AddImage("costumes/page-off", 48);
}
