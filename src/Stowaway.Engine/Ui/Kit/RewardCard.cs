namespace Stowaway.Engine;

/// <summary>A card with a picture and an amount or name.</summary>
public sealed class RewardCard : UiComponent
{
    public required Image Face { get; init; }
    public required Image Icon { get; init; }
    public required Label Caption { get; init; }

    public bool IsGolden
    {
        set => Face.Picture = Picture.Get(value ? "kit/card-gold" : "kit/card");
    }

    /// <param name="caption">Shown as it is.</param>
    public RewardCard Show(Picture? picture, string caption = "")
    {
        (Icon.Picture, Caption.Text) = (picture, caption);
        Icon.At(0, caption == "" ? 4 : Rect.Size.Y * 0.1f);
        return this;
    }
}
