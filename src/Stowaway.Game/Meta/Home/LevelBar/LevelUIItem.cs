/*
 * Draws one level as a cell. SetInfo places and paints it at once, while UpdateState and Move
 * animate it over StepTime. Scale and Shade are worked out from itemInfo on each read, so itemInfo
 * has to be assigned before either is used.
 */
namespace Stowaway.Game;

/// <summary>One cell of the level bar.</summary>
public sealed class LevelUIItem : UiComponent
{
    public const float StepTime = 0.5f;

    private Image bgImg = null!;
    private Image iconImg = null!;
    private Label levelTxt = null!;

    /// <summary>Null in a cell after the last level, which stands empty.</summary>
    public LevelItemInfo? itemInfo { get; private set; }

    private float Scale => itemInfo?.levelState == LevelStateType.Current ? 1.3f : 1;

    private Color Shade =>
        itemInfo?.levelState switch
        {
            LevelStateType.Passed => GameManager.Instance.colorCollection.levelItemPassedColor,
            LevelStateType.Current => GameManager.Instance.colorCollection.levelItemCurrentColor,
            _ => GameManager.Instance.colorCollection.levelItemNextColor,
        };

    public void SetInfo(LevelItemInfo? info, float posX)
    {
        var sprites = GameManager.Instance.spriteCollection;
        itemInfo = info;
        // Tweens still running would go on overwriting the position, scale and colour set below.
        Rect.KillTweens();
        Tweens.Kill(bgImg);
        (Rect.AnchoredPosition, Rect.LocalScale, bgImg.Color) = (new(posX, 0), new(Scale), Shade);
        bgImg.SetActive(info is not null);
        levelTxt.Text = $"{info?.levelIndex}";
        levelTxt.SetActive(info?.levelType == LevelType.Normal);
        // A null info also picks the boss icon, but the next line keeps it hidden, since null does
        // not match the pattern.
        iconImg.Picture = info?.IsBonusLevel() == true ? sprites.bonusLevelIcon : sprites.bossLevelIcon;
        iconImg.SetActive(info is { levelType: not LevelType.Normal });
    }

    public void UpdateState(LevelStateType state)
    {
        if (itemInfo is not { } info)
            return;
        // Stored before the tweens start, because they take their targets from it: Current gives a
        // scale of 1.3, other states 1.
        itemInfo = info with { levelState = state };
        bgImg.ColorTo(Shade, StepTime);
        Rect.ScaleTo(Scale, StepTime).SetEase(Ease.OutBack);
    }

    public void Move(float itemWidth) => Rect.AnchorTo(Rect.AnchoredPosition - new Vector2(itemWidth, 0), StepTime);

    protected override void OnAttach()
    {
        bgImg = this.AddImage("home/level-cell", 108);
        iconImg = this.AddImage((Picture?)null, 96).At(0, 3);
        levelTxt = this.AddLabel("", 52, 80).At(0, 3);
    }
}
