namespace Stowaway.Game;

/// <summary>A tab of the scrolling screen. It always opens its page on the classic list.</summary>
public sealed class CostumeButton(DecorType decorType) : CostumeTab(decorType)
{
    protected override Action Handler => OnSelect;

    public void OnSelect()
    {
        if (IsSelect)
            return;
        Choose();
        EventManager.Instance.Raise(
            new CostumeSelectTypeEvent { DecorType = DecorType, CostumeTapType = CostumeTapType.Classic }
        );
    }
}
