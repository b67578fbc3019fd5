namespace Stowaway.Game;

/// <summary>The dot of one page in a strip.</summary>
public sealed class DotItem : UiComponent
{
    private readonly Picture dotSelect = Picture.Get("costumes/page-on");
    private readonly Picture dotNormal = Picture.Get("costumes/page-off");
    private Image dotImg = null!;

    public void SetDotSelectImg() => dotImg.Picture = dotSelect;

    public void SetDotNormalImg() => dotImg.Picture = dotNormal;

    protected override void OnAttach() => dotImg = this.Sized(48, 48).AddImage(dotNormal, 48);
}
