/*
 * Draws one reel cell as a sharp image with four faint copies that spread out as the blur grows.
 * The index given at creation sets both Kind and the picture, so SlotMachineData.Symbols and
 * slotMachineSpriteList must list the symbols in the same order.
 */
namespace Stowaway.Game;

/// <summary>One symbol on a reel.</summary>
public sealed class SlotMachineItem : UiComponent
{
    private const float SymbolSize = 180;
    private const float GhostDistance = 46;
    private Image[] ghosts = [];
    private Image ItemImage = null!;

    /// <summary>The cell's place when the reel was built, which is its symbol.</summary>
    public required int ItemOriginalArrayIndex { get; init; }

    public RewardItemType Kind => SlotMachineData.Symbols[ItemOriginalArrayIndex];

    public void InitImage(int symbol)
    {
        ItemImage.Picture = GameManager.Instance.slotMachineData.slotMachineSpriteList[symbol];
        foreach (var ghost in ghosts)
            ghost.Picture = ItemImage.Picture;
    }

    /// <summary>Smears the symbol along the reel; from 0, sharp, to 1.</summary>
    public void SetBlur(float blur)
    {
        ItemImage.Rect.LocalScale = new(1 - 0.1f * blur, 1 + 0.3f * blur, 1);
        ItemImage.Color = Color.White.WithAlpha(1 - 0.55f * blur);
        for (var i = 0; i < ghosts.Length; i++)
        {
            // Copies alternate between the two sides, and i / 2 drops the remainder to put them in
            // pairs: at blur 1 they sit at 23, -23, 46 and -46.
            var side = i % 2 == 0 ? 1 : -1;
            ghosts[i].At(0, side * (1 + i / 2) * GhostDistance * blur / 2).Color = Color.White.WithAlpha(0.22f * blur);
            ghosts[i].Rect.LocalScale = ItemImage.Rect.LocalScale;
        }
    }

    protected override void OnAttach()
    {
        // The copies are added before the sharp image so that they lie behind it.
        ghosts = [.. Enumerable.Range(0, 4).Select(_ => this.AddImage((Picture?)null, SymbolSize))];
        ItemImage = this.AddImage((Picture?)null, SymbolSize);
        InitImage(ItemOriginalArrayIndex);
        SetBlur(0);
    }
}
