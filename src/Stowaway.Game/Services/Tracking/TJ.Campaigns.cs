/*
 * Turns moments of the campaigns into event ids for TjManager, either directly or through helpers
 * that filter first. SendAtLevel sends only at one given level, SendWithLevel adds the level as a
 * label, and SendMilestone builds the id from a table. A call whose condition fails sends nothing
 * and gives no sign of it. The level is read from the player's profile at the moment of the call.
 */
using Quorn;

namespace Stowaway.Game;

// The events of the publisher's gift-envelope (hongbao), cash-out (tixian) and lottery (choujiang) campaigns.
public sealed partial class TJ
{
    /// <summary>
    /// Callers pass an index into this table, not the number itself: 1 selects 20.
    /// </summary>
    private static readonly int[] lotteryMilestones = [5, 20, 50];

    /// <summary>
    /// Folds the day into a week of 1 to 7: day 7 gives 6 % 7 + 1 = 7, and day 8 gives 7 % 7 + 1 =
    /// 1. Days must count from 1, as day 0 would give 0.
    /// </summary>
    public void SignHongbaoGot(int day) => Send("common_qd", $"{(day - 1) % 7 + 1}");

    public void StageHongbaoEnter()
    {
        SendWithLevel("qhb_enter");
        SendAtLevel(2, "fsthb_hb_show");
    }

    public void StageHongbaoOpen() => SendAtLevel(2, "fsthb_hbopen_click");

    public void StageHongbaoClose() => SendAtLevel(2, "fsthb_hbclose_click");

    public void StageHongbaoAdShow() => SendAtLevel(2, "fsthb_hbvideo_show");

    public void StageHongbaoGotShow() => SendAtLevel(2, "fsthb_hbsettlement_show");

    public void StageHongbaoGotContinue() => SendAtLevel(2, "fsthb_hbcontinue_click");

    public void StageHongbaoGet() => SendWithLevel("qhb_click");

    /// <summary>
    /// Shares its id with StageHongbaoEnter but leaves out the level 2 event, so the id alone does
    /// not tell the two apart.
    /// </summary>
    public void StageHongbaoDoubleEnter() => SendWithLevel("qhb_enter");

    public void StageHongbaoDoubleGet() => SendWithLevel("qhb_click");

    public void GuideFirstStage() => Send("fst_play_show");

    public void GuideNewHongbao() => Send("fst_hbnew_show");

    public void NewHongbaoContinue() => Send("fst_hbcontinue_click");

    /// <summary>
    /// At most one of these goes out, since the level cannot be both 1 and 2; at any other level
    /// neither does.
    /// </summary>
    public void StageContinue()
    {
        SendAtLevel(1, "fst_settlement_show");
        SendAtLevel(2, "fsthb_hbcontinue_click");
    }

    public void ChoujiangClick()
    {
        SendHomeTap("turntable");
        Send("lottery_click");
    }

    public void TixianClick()
    {
        SendHomeTap("cash");
        Send("cash_click");
    }

    public void SignClick() => SendHomeTap("sign");

    public void SettingClick() => SendHomeTap("set");

    public void RestartClick() => SendHomeTap("restart");

    public void TixianTopBack() => Send("cash_topbar_backhome_click");

    public void ChoujiangEnter() => Send("fstturntable_inter_click");

    public void ChoujiangTopBack() => Send("lottery_topbar_backhome_click");

    public void ChoujiangTopBackFirst() => Send("fstturntable_back_click");

    /// <summary>
    /// Draws 1 to 5 each have an id of their own, so draw 3 sends fstturntable_draw3; other numbers
    /// are ignored.
    /// </summary>
    public void ChoujiangGo(int draw)
    {
        if (draw is >= 1 and <= 5)
            Send($"fstturntable_draw{draw}");
    }

    public void ChoujiangGo(bool auto) => Send(auto ? "lottery_draw_autoopen_click" : "lottery_draw_autoclose_click");

    public void ChoujiangGoRounder() => Send("lottery_draw");

    public void ChoujiangGetSmall() => Send("lottery_smallcoin");

    public void ChoujiangShowBig()
    {
        Send("lottery_coin_show");
        Send("lottery_coinopen_video_show");
    }

    public void ChoujiangOpenBig() => Send("lottery_coinopen_click");

    public void ChoujiangCloseBig() => Send("lottery_coinclose_click");

    public void ChoujiangContinueBig() => Send("lottery_coin_continue_click");

    public void ChoujiangJiangliGet(int milestone) => SendMilestone(milestone, "click");

    public void ChoujiangJiangliShow(int milestone) => SendMilestone(milestone, "video_show");

    public void ChoujiangJiangliOpen(int milestone) => SendMilestone(milestone, "hbopen_click");

    public void ChoujiangJiangliClose(int milestone) => SendMilestone(milestone, "hbclose_click");

    private static void Send(string id) => TjManager.Instance.TJCustomEvent(id);

    private static void Send(string id, string label) => TjManager.Instance.TJCustomEvent(id, label);

    private static void SendHomeTap(string button) => Send("lik_tap_home", button);

    private static void SendMilestone(int milestone, string what)
    {
        // An index outside the table is dropped instead of throwing. Index 2 with "click" sends
        // lottery_draw50_click.
        if (milestone >= 0 && milestone < lotteryMilestones.Length)
            Send($"lottery_draw{lotteryMilestones[milestone]}_{what}");
    }

    /// <summary>
    /// Compares the profile's level, which a win has already raised, and not the stageLevel noted
    /// by StageEnter.
    /// </summary>
    private void SendAtLevel(int level, string id)
    {
        if (getStageLevel() == level)
            Send(id);
    }

    private void SendWithLevel(string id)
    {
        // Both ends are included: level 2 is sent with the label "2" and level 110 with "110",
        // while 1 and 111 send nothing.
        if (getStageLevel() is >= 2 and <= 110 and var level)
            Send(id, $"{level}");
    }
}
