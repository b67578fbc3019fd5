/*
 * Keeps one cell more than the window shows, so that a new level can slide in from the right. The
 * first SetInfo lays the cells out with InitBar; later ones call NextLevel unless the level is
 * retried. NextLevel updates the states and slides the cells, and RecycleFirst then moves the
 * leftmost cell to the right end with the level that follows. Following walks the chain of levels
 * and bonuses, and GetLevelInfo decides whether a cell is passed, current or next.
 */
namespace Stowaway.Game;

/// <summary>The strip of levels around the player's own. It slides along by one cell after each win.</summary>
public sealed class LevelBarUI(int shownItemCount = 5) : UiComponent
{
    private const float ItemWidth = 144;

    /// <summary>
    /// 2 becomes 3 and 3 becomes 4; other counts stay.
    /// </summary>
    private readonly int shown = shownItemCount is 2 or 3 ? shownItemCount + 1 : shownItemCount;
    private readonly List<LevelUIItem> itemList = [];
    private FadeGroup canvasGroup = null!;
    private Tween? slide;
    private bool isInit;

    /// <summary>From left to right, without the empty cells after the last level. The last one waits out of sight.</summary>
    public IEnumerable<LevelItemInfo> levelQueue => itemList.Select(item => item.itemInfo).OfType<LevelItemInfo>();

    private static int Level => GameManager.Instance.PlayerProfile.GameLevel;

    public void SetInfo(bool isRetry)
    {
        if (!isInit)
            InitBar();
        else if (!isRetry)
            NextLevel();
    }

    /// <summary>Lays the cells out afresh around the player's level.</summary>
    public void ResetBar() => InitBar();

    public void Show(bool isShown) => canvasGroup.Alpha = isShown ? 1 : 0;

    public static LevelItemInfo GetLevelInfo(int levelIndex, int curLevel, bool isBonusLevel)
    {
        var type = GameManager.Instance.levelDatabase.GetLevel(levelIndex).levelType;
        if (isBonusLevel)
            GameManager.Instance.bonusLevelDatabase.GetBonusLevelType(levelIndex + 1, out type);
        var inBonus = LevelItemInfo.IsBonus(GameController.Instance.levelController.GetLevelType());
        // In a bonus, the current cell is the one that follows the level before the player's. At
        // level 6 in a bonus, bonus 5 is current, level 5 passed and level 6 next; outside one,
        // level 6 is current and bonus 5 passed.
        var state =
            isBonusLevel == inBonus && levelIndex == (inBonus ? curLevel - 1 : curLevel) ? LevelStateType.Current
            : levelIndex < curLevel ? LevelStateType.Passed
            : LevelStateType.Next;
        return new(type, state, levelIndex);
    }

    protected override void OnAttach()
    {
        canvasGroup = Rect.Add(new FadeGroup());
        this.AddImage("home/counter", shown * ItemWidth + 56, 84).AddImage("home/level-track", 0).Stretched(30).Fit =
            ImageFit.Stretch;
        var window = this.AddRect("Window", shown * ItemWidth + 16, 160);
        window.Clips = true;
        // Centres the visible cells: with five, the first lies at -288 and the fifth at 288, while
        // the sixth at 432 is past the window's edge at 368.
        InitItemList(window.AddRect("Cells").At(-(shown - 1) * ItemWidth / 2, 0));
    }

    private static bool HasBonusAfter(int level) =>
        GameManager.Instance.gameConfig.isBonusLevel && GameManager.Instance.bonusLevelDatabase.IsHaveBonusLevel(level);

    /// <returns>Null after the last level that a number can hold.</returns>
    private static LevelItemInfo? Following(LevelItemInfo? cell) =>
        cell is not { } before ? null
        : !before.IsBonusLevel() && HasBonusAfter(before.levelIndex)
            ? GetLevelInfo(before.levelIndex, Level, isBonusLevel: true)
        : before.levelIndex < int.MaxValue ? GetLevelInfo(before.levelIndex + 1, Level, isBonusLevel: false)
        : null;

    private static LevelStateType StateNow(LevelItemInfo cell) =>
        GetLevelInfo(cell.levelIndex, Level, cell.IsBonusLevel()).levelState;

    private void InitItemList(UiRect parentTrans)
    {
        var totalCount = shown + 1;
        for (var i = 0; i < totalCount; i++)
            itemList.Add(parentTrans.AddRect("Cell").Add(new LevelUIItem()));
    }

    private void InitBar()
    {
        isInit = true;
        slide?.Kill();
        // With five shown, level 10 starts the strip at 8, and levels 1 to 3 start it at 1.
        var startIndex = Math.Max(1, Level - shown / 2);
        LevelItemInfo? info = GetLevelInfo(startIndex, Level, HasBonusAfter(startIndex));
        for (var i = 0; i < itemList.Count; i++, info = Following(info))
            itemList[i].SetInfo(info, i * ItemWidth);
    }

    private void NextLevel()
    {
        // True at levels 2, 6, 10 and so on.
        if (Level % 4 == 2)
            GameManagerData.Inst.ShowSuitPanel();
        Log.Error($"current level = {Level}");
        // The strip can only step to a neighbour; a jump from the debug tools lays it out anew.
        var current = itemList.FindIndex(item => item.itemInfo?.levelState == LevelStateType.Current);
        // A slide still under way has not recycled its cell yet, so that case is laid out anew
        // too. With no current cell, the index -1 becomes 0 and the first cell is tried.
        if (
            slide is { IsActive: true }
            || Following(itemList[Math.Max(current, 0)].itemInfo) is not { } next
            || StateNow(next) != LevelStateType.Current
        )
        {
            ResetBar();
            return;
        }
        foreach (var item in itemList)
            if (item.itemInfo is { } info)
                item.UpdateState(StateNow(info));
        // With five shown, levels up to 3 only change the states, as the strip still starts at 1;
        // the step from 3 to 4 is the first to slide.
        if (Level <= shown / 2 + 1)
            return;
        foreach (var item in itemList)
            item.Move(ItemWidth);
        slide = After(LevelUIItem.StepTime, RecycleFirst);
    }

    private void RecycleFirst()
    {
        var first = itemList[0];
        // The others now fill 0 to 576, so with five shown this cell goes to 720, out of sight
        // again. The last cell must be read before the list changes.
        first.SetInfo(Following(itemList[^1].itemInfo), shown * ItemWidth);
        itemList.RemoveAt(0);
        itemList.Add(first);
    }
}
