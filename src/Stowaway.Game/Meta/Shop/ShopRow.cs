namespace Stowaway.Game;

/// <summary>Lays out an offer that spans the shop: a picture, two lines of text and room for a button.</summary>
public sealed class ShopRow
{
    public const float Width = 1000;
    public const float Height = 168;
    public const float ButtonWidth = 270;
    public const float ButtonHeight = 116;

    public ShopRow(UiRect row, string face, string icon, float textWidth = 490)
    {
        var textX = 196 + textWidth / 2;
        row.AddImage(face, 0).Stretched();
        Icon = row.AddImage(icon, 128).At(Anchor.Left, 104, 6);
        Title = row.AddLabel("", 50, textWidth).At(Anchor.Left, textX, 32).Aligned(TextAlign.Left);
        Detail = row.AddInk("", 36, textWidth).At(Anchor.Left, textX, -26).Aligned(TextAlign.Left);
    }

    public Image Icon { get; }
    public Label Title { get; }
    public Label Detail { get; }

    public static Button Place(Button button) => button.At(Anchor.Right, -28 - ButtonWidth / 2, 2);
}
