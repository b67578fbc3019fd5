namespace Stowaway.Game;

/// <summary>The tab of one kind of costume.</summary>
public abstract class CostumeTab(DecorType decorType) : UiComponent
{
    private Tab tab = null!;

    public DecorType DecorType => decorType;
    public bool IsSelect => tab.Selected;

    protected abstract Action Handler { get; }

    public void SetSelect() => tab.Selected = true;

    public void SetDisable() => tab.Selected = false;

    protected override void OnAttach()
    {
        tab = this.AddTab(CostumeScreen.TitleOf(decorType), Handler, 330, CostumeScreen.IconOf(decorType));
        Rect.Size = tab.Rect.Size;
        DecorSelectCallback(new() { DecorType = DecorType.Hat });
        Own(EventManager.Instance.Subscribe<DecorSelectEvent>(DecorSelectCallback));
    }

    protected void Choose() => EventManager.Instance.Raise(new DecorSelectEvent { DecorType = decorType });

    private void DecorSelectCallback(DecorSelectEvent e)
    {
        if (e.DecorType == decorType)
            SetSelect();
        else
            SetDisable();
    }
}
