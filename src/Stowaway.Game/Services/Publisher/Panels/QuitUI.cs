/*
 * Asks whether to leave the game, and listens on the bus for other panels' requests to show or
 * close native adverts. OnFrame watches the back key and OnBackKey either hands over to
 * PayManager's own exit or puts the small advert away and shows the dialog. CancelBut undoes those
 * steps, and AffirmBut runs it before exiting. TimeStoppingPanel stops and restores game time
 * around the dialog.
 */
using Quorn;

namespace Stowaway.Game;

/// <summary>The exit dialog that the back key opens. It also places the two native adverts.</summary>
public sealed partial class QuitUI : TimeStoppingPanel
{
    public bool IsQuit => IsVisible();

    private static UIMainManager Ui => UIMainManager.Instance;

    public void AffirmBut()
    {
        Log.Info("确定");
        CancelBut();
        ToolManager.Instance.ApplicationExit();
    }

    public void CancelBut()
    {
        Hide();
        // SkipLevel allows the small advert again when it closes itself, so while it is still up
        // the advert must stay away.
        if (Ui.skipLevel.IsVisible())
            return;
        AllowPushItem(true);
        // False respects an earlier request to stay hidden: if isItem is true it remains true and
        // nothing is marked as shown.
        VessikPushItemManager.inst.Show(false);
    }

    public void UserAgreementBut()
    {
        Log.Info("用户");
        CoreManager.Instance.OpenUserAgreementByWeb();
    }

    public void PrivacyPolicyBut()
    {
        Log.Info("0");
        CoreManager.Instance.OpenPrivacyPolicy();
    }

    public void GengDuoJingCai()
    {
        Log.Info("更多精彩");
        PayManager.Instance.OpenMoreGame();
    }

    protected override void Build(UiRect content)
    {
        var hasMoreGames = Channel.Is(Channel.Oppo);
        // The extra 140 units make room for the 116-high button added at the end.
        var frame = content.AddFrame("QUIT_TITLE", 880, hasMoreGames ? 1100 : 960);
        var column = frame.AddColumn(26).At(0, -22);
        column.AddImage("icons/exit", 220);
        column.AddInk("QUIT_BODY", 44, 720, 130);
        var answers = column.AddRow(30);
        answers.AddButton("QUIT_AFFIRM", ButtonColor.Red, AffirmBut, 350);
        answers.AddButton("QUIT_CANCEL", ButtonColor.Green, CancelBut, 350).Cancels();
        var legal = column.AddRow(30);
        legal.AddButton("USER_AGREEMENT", ButtonColor.Blue, UserAgreementBut, 350, 110);
        legal.AddButton("PRIVACY_POLICY", ButtonColor.Blue, PrivacyPolicyBut, 350, 110);
        if (hasMoreGames)
            column.AddButton("更多精彩", ButtonColor.Blue, GengDuoJingCai, 730, 116, "icons/more-games");
    }

    protected override void OnWake()
    {
        // The frame rate and the log switch hold for the whole game, not just for this dialog.
        App.TargetFrameRate = 60;
        Log.Enabled = GameManager.DebugLog;
        Bus.AddEventListener(Vessik.EventManager.OpenYuans, OPENYUANS);
        Bus.AddEventListener(Vessik.EventManager.PushItem, PUSHITEM);
    }

    protected override void OnDestroy()
    {
        Bus.RemoveEventListener(Vessik.EventManager.OpenYuans, OPENYUANS);
        Bus.RemoveEventListener(Vessik.EventManager.PushItem, PUSHITEM);
    }

    /// <summary>The back key leaves what is on top as its cancel button would; where nothing is to be left, it comes here.</summary>
    protected override void OnFrame()
    {
        // The order matters, since CancelKey.Press acts as well as answers. HoldsTime also covers
        // the moment after the pause panel closes, when its delayed SetTime would restart time
        // behind this dialog.
        if (Input.WentDown(Key.Escape) && !CancelKey.Press() && !Ui.stopPanel.HoldsTime)
            OnBackKey();
    }

    private void OnBackKey()
    {
        if (PayManager.Instance.IsSupportExit())
        {
            PayManager.Instance.OpenExitGame();
            return;
        }
        if (IsQuit)
            return;
        AllowPushItem(false);
        // Hide(false) would clear isItem, and CancelBut's Show(false) would then override another
        // caller's request to stay hidden.
        if (!VessikPushItemManager.inst.isItem)
            VessikPushItemManager.inst.Hide(false);
        Vessik.ADManager.Instance.OpenAd(Placement.ExitGame);
        Show();
    }
}
