namespace Stowaway.Game;

/// <summary>The page of one kind of costume: a scrolling list of what gold buys, and one of what must be won.</summary>
public abstract class CostumeBar(DecorType kind) : UiComponent
{
    private readonly List<SkinItemUIVersion2> cells = [];
    private ScrollView[] itemListBar = [];

    /// <summary>Draws the cells, which are made on the first call.</summary>
    public void SetInfo()
    {
        var rows = Costumes.TableOf(kind).Rows;
        for (var i = 0; i < rows.Count; i++)
        {
            if (i == cells.Count)
                cells.Add(ListOf(rows[i]).Content.AddRect("Cell").Add(CreateCell()));
            cells[i].SetInfoSkin(rows[i]);
        }
    }

    public void ShowList(CostumeTapType list)
    {
        for (var i = 0; i < itemListBar.Length; i++)
            itemListBar[i].SetActive(i == (int)list);
    }

    protected abstract SkinItemUIVersion2 CreateCell();

    protected override void OnAttach()
    {
        itemListBar = [AddList(), AddList()];
        ShowList(CostumeTapType.Classic);
    }

    private ScrollView ListOf(DecorInfo row) =>
        itemListBar[(int)(row.BuyType == BuyType.Normal ? CostumeTapType.Classic : CostumeTapType.Premium)];

    private ScrollView AddList()
    {
        var list = this.AddScrollView(0, 0).Stretched();
        list.Content.Add(CostumeCell.MakeGrid()).Padding = new(0, CostumeCell.Gap);
        return list;
    }
}

public sealed class CustomeBarHat() : CostumeBar(DecorType.Hat)
{
    protected override SkinItemUIVersion2 CreateCell() => new HatItemUiVersion2();
}

public sealed class CustomeBarSkin() : CostumeBar(DecorType.Skin)
{
    protected override SkinItemUIVersion2 CreateCell() => new TrousersItemUiVersion2();
}

public sealed class CustomeBarPet() : CostumeBar(DecorType.Pet)
{
    protected override SkinItemUIVersion2 CreateCell() => new PetItemUiVersion2();
}
