namespace Stowaway.Game;

/// <summary>A column of feature buttons down one side of the home screen. It closes up around hidden ones.</summary>
public abstract class SideBar(PanelEntrance side) : BaseUI(UiOrder.Bars, side, PanelBacking.None)
{
    private readonly bool onLeft = side == PanelEntrance.FromLeft;
    private StackLayout column = null!;

    public void SetUIHome()
    {
        RefreshButtons();
        Show();
    }

    /// <summary>Hides every button until the home screen is next laid out.</summary>
    public void SetUIBattle()
    {
        foreach (var slot in column.Object.Children)
            slot.SetActive(false);
    }

    protected abstract void AddButtons();

    /// <summary>Lets each button decide whether it shows.</summary>
    protected abstract void RefreshButtons();

    /// <summary>Gives a feature a hidden slot, the size of a feature button, below those added before.</summary>
    protected T Slot<T>(T feature)
        where T : Component => column.AddRect(typeof(T).Name, 170, 190).Hidden().Add(feature);

    protected sealed override void Build(UiRect content)
    {
        column = content
            .AddColumn(22)
            .Pivoted(Anchor.Top)
            .At(onLeft ? Anchor.TopLeft : Anchor.TopRight, onLeft ? 104 : -104, -350);
        AddButtons();
    }
}
