namespace Stowaway.Game;

/// <summary>A tab of the paged screen. Its dot lights when a costume of its kind is won, until the tab is chosen.</summary>
public sealed class DecorItem(DecorType decorType) : CostumeTab(decorType)
{
    private Image dot = null!;

    public bool HasNews
    {
        get => dot.Object.ActiveSelf;
        set => dot.SetActive(value);
    }

    protected override Action Handler => OnClick;

    public void OnClick() => Choose();

    protected override void OnAttach()
    {
        base.OnAttach();
        dot = this.AddDot();
    }
}
