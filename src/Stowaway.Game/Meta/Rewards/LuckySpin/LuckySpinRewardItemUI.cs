/*
 * Draws one slot of the wheel: a coloured wedge, a dividing line and the prize. The wheel turns
 * the whole cell into place, so everything here is laid out as if the slot pointed straight up.
 * SetWedge shapes it and SetInfo fills it, and both can run again when the prizes change.
 */
namespace Stowaway.Game;

/// <summary>One wedge of the wheel with its prize. Unturned, it is the wedge under the pointer.</summary>
public sealed class LuckySpinRewardItemUI : UiComponent
{
    private Image wedge = null!;
    private Image divider = null!;
    private UiRect goldBar = null!;
    private Image goldIcon = null!;
    private Label goldCountTxt = null!;
    private Image costumeImg = null!;

    /// <param name="width">In degrees.</param>
    public void SetWedge(float width, Color color)
    {
        // Turning by half the width centres the wedge on the upright: at 60 degrees it is turned
        // by 30 and filled to one sixth.
        wedge.Tinted(color).Turned(width / 2).FillAmount = width / 360;
        divider.Turned(width / 2);
    }

    public void SetInfo(LuckySpinItemInfo itemInfo)
    {
        // Hammers use the gold bar too. A unique prize has an amount of 0, so the two pictures
        // never show together, and a prize of no kind shows neither.
        goldBar.SetActive(itemInfo.Amount > 0);
        costumeImg.SetActive(itemInfo.IsUnique);
        goldIcon.Picture = costumeImg.Picture = itemInfo.GetSprite();
        goldCountTxt.Text = NumberConverter.ToStringN0(itemInfo.Amount, NumberLengthType.Short);
    }

    protected override void OnAttach()
    {
        const float Radius = LuckySpinWheel.Radius;
        wedge = this.AddImage("spin/face", 2 * Radius);
        wedge.Fill = ImageFill.Radial;
        divider = this.AddImage(Picture.White, 8, Radius).Tinted(Palette.Ink).Pivoted(Anchor.Bottom);
        goldBar = this.AddRect("Amount").At(0, Radius * 0.77f);
        goldIcon = goldBar.AddImage((Picture?)null, 136);
        goldCountTxt = goldBar.AddLabel("", 48, 116).At(0, -92);
        costumeImg = this.AddImage((Picture?)null, 156).At(0, Radius * 0.72f);
    }
}
