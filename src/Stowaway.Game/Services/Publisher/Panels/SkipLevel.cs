/*
 * Builds a panel whose rows depend on the channel and on GameDebug, then sizes the frame to fit
 * them. The row buttons pass straight to CoreManager and PayManager, while the debug controls go
 * through LevelJump. The small advert is kept away from the start of the opening animation to the
 * start of the closing one, and QuitUI relies on this when it is cancelled on top of this panel.
 */
using Quorn;

namespace Stowaway.Game;

/// <summary>The panel beside the settings: the legal pages, each channel's own buttons and, in debug mode, level jumps.</summary>
public sealed class SkipLevel() : BaseUI(UiOrder.Cover)
{
    private const float RowWidth = 700;
    private const float RowHeight = 120;
    /// <summary>
    /// Set only by AddLevelJumps, so it stays null unless GameDebug is on when the panel is built.
    /// ButConfirm needs it.
    /// </summary>
    private TextInput inputField = null!;

    public void ButConfirm()
    {
        Log.Info($"当前输入的id：{inputField.Text}");
        // Empty text or text that is no whole number fails here and jumps nowhere. The wall is
        // shown only if LevelJump.To returns true.
        if (!int.TryParse(inputField.Text, out var level))
        {
            HintPanel.Instance?.Show("输入错误");
            Log.Info("输入错误");
        }
        else if (LevelJump.To(level, isRetry: true))
            GameController.Instance.levelController.ShowWall();
    }

    /// <summary>
    /// From level 7 this asks for 6. Unlike ButConfirm, it ignores the result and does not show the
    /// wall.
    /// </summary>
    public void PreviousLevel() => LevelJump.To(LevelJump.Current - 1, isRetry: false, isPrevious: true);

    public void NextLevel()
    {
        // A bonus level has no number of its own: the level of the same number follows it.
        var isBonus =
            GameController.Instance.levelController.GetLevelType() is LevelType.KillingFree or LevelType.HammerSmashing;
        // From an ordinary level 7 this asks for 8, from a bonus level at 7 for 7.
        LevelJump.To(LevelJump.Current + (isBonus ? 0 : 1), isRetry: false);
    }

    public void SetZhuXiao()
    {
        Log.Info("点击注销按钮");
        CoreManager.Instance.CloseAccount();
    }

    public void GengDuoJingCai() => PayManager.Instance.OpenMoreGame();

    public void UserAgreement() => CoreManager.Instance.OpenUserAgreementByWeb();

    public void PrivacyPolicy() => CoreManager.Instance.OpenPrivacyPolicy();

    protected override void Build(UiRect content)
    {
        // The height is 0 for now, because it depends on rows that are yet to be added.
        var frame = content.AddFrame("ABOUT_TITLE", 880, 0, Hide);
        var column = frame.AddColumn(24).At(0, -24);
        column.AddImage("logos/title", 620, 260);
        AddRow(column, "USER_AGREEMENT", "icons/missions", UserAgreement);
        AddRow(column, "PRIVACY_POLICY", "icons/privacy", PrivacyPolicy);
        AddChannelRows(column);
        if (GameManager.GameDebug)
            AddLevelJumps(column);
        // The column must be arranged before its height is read. A column of 900 gives a frame of
        // 1110.
        column.Arrange();
        frame.Sized(880, column.Rect.Size.Y + 210);
    }

    protected override void OnInAnimationStart() => AllowPushItem(false);

    protected override void OnOutAnimationStart() => AllowPushItem(true);

    private static Button AddRow(StackLayout column, string key, string icon, Action onClick) =>
        column.AddButton(key, ButtonColor.Blue, onClick, RowWidth, RowHeight, icon);

    private static void AddContact(StackLayout column, string key) =>
        column.AddInset(RowWidth, 150).AddInk(key, 38, RowWidth - 60, 120);

    private void AddChannelRows(StackLayout column)
    {
        // Channels without a case here add no rows of their own.
        switch (CoreManager.Instance.GetChannel())
        {
            case Channel.Vivo:
                AddContact(column, "CONTACT_EMAIL");
                break;
            case Channel.Oppo:
                AddRow(column, "更多精彩", "icons/more-games", GengDuoJingCai);
                AddContact(column, "CONTACT_CHAT");
                break;
            case Channel.Huawei:
                // AddRow makes every button blue, so this one is recoloured through the button it
                // returns.
                AddRow(column, "CLOSE_ACCOUNT", "icons/exit", SetZhuXiao).SetColor(ButtonColor.Red);
                break;
        }
    }

    private void AddLevelJumps(StackLayout column)
    {
        column.AddInk("DEBUG_GO_TO_LEVEL", 40, RowWidth);
        var row = column.AddRow(16);
        row.AddIconButton("icons/back", ButtonColor.Blue, PreviousLevel);
        inputField = row.AddTextInput(292);
        // The submitted value is ignored, since ButConfirm reads the field itself and so serves
        // the play button too.
        inputField.Submitted += _ => ButConfirm();
        row.AddIconButton("icons/play", ButtonColor.Green, ButConfirm);
        row.AddIconButton("icons/next", ButtonColor.Blue, NextLevel);
    }
}
