namespace Stowaway.Game;

/// <summary>The tab of one kind of costume.</summary>
public abstract class CostumeTab(DecorType decorType) : UiComponent
{
    private Tab tab = null!;

    public DecorType DecorType => decorType;
    public bool IsSelect => tab.Selected;

    protected abstract Action Handler { get; }

    protected override void OnAttach()
    {
        tab = this.AddTab(CostumeScreen.TitleOf(decorType), Handler, 330, CostumeScreen.IconOf(decorType));
        Rect.Size = tab.Rect.Size;
        Draw(DecorType.Hat);
        Own(EventManager.Instance.Subscribe<DecorSelectEvent>(e => Draw(e.DecorType)));
    }

    protected void Choose() => EventManager.Instance.Raise(new DecorSelectEvent { DecorType = decorType });

    private void Draw(DecorType chosen) => tab.Selected = chosen == decorType;
}
