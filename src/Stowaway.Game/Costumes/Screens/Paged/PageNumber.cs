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
        {
            if (i == pageIndex)
                dotItems[i].SetDotSelectImg();
            else
                dotItems[i].SetDotNormalImg();
        }
    }
}
