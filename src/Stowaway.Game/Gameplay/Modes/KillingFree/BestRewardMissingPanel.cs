namespace Stowaway.Game;

/// <summary>Offers more time when a killing-free level runs out of it, and lists what was won at its end.</summary>
public sealed partial class BestRewardMissingPanel() : BaseUI(UiOrder.Screen)
{
    private Action? ac_nothank;
    private int time;

    /// <param name="bestreward">What more time can still win: the best reward, or gold once a kill has won that.</param>
    public void RewardMissing(RewardInfo bestreward, int extraSeconds, Action callback)
    {
        (ac_nothank, time) = (callback, extraSeconds);
        txtime.Format("+{0} 秒", time);
        iconbestMissing.SetInfor(bestreward);
        var costume = bestreward.GetCostume();
        missingName.SetActive(costume is not null);
        missingName.Key = costume?.NameKey ?? "";
        missingNote.Key =
            bestreward.rewardType == RewardItemType.Gold ? "KILLINGFREE_MORE_GOLD" : "KILLINGFREE_MISSING";
        ads.SetActive(Vessik.ADManager.Instance.IsAdReady(Placement.BestReward));
        Log.Error("特殊模式+10秒原生");
        Present(isResult: false);
    }

    public void Recivie(IReadOnlyList<RewardInfo> rewardInfos)
    {
        ListRewards(rewardInfos);
        CloseAdvert();
        Present(isResult: true);
        confetti.Play();
    }

    public void ListRewards(IReadOnlyList<RewardInfo> rewardInfos)
    {
        foreach (var (i, card) in cardRecivedInfos.Index())
        {
            card.SetActive(i < rewardInfos.Count);
            if (i < rewardInfos.Count)
                card.SetInfor(rewardInfos[i]);
        }
        g_reward.SetActive(rewardInfos.Count > 0);
        g_noreward.SetActive(rewardInfos.Count == 0);
    }

    public void OnADS()
    {
        CloseAdvert();
        Vessik.ADManager.Instance.OpenAd(
            Placement.BestReward,
            watched =>
            {
                // A last kill may have ended the play while the video was on its way.
                if (!watched || !missing.ActiveSelf)
                    return;
                UIMainManager.Instance.mainUIPanel.killingfreehome.CountDown(time);
                Hide();
                TrackingManager.TrackRewardCompleted(RewardAdsPlace.KillingFree);
            }
        );
    }

    public void OnNoThank() => Back();

    public void Back()
    {
        CloseAdvert();
        ac_nothank?.Invoke();
    }

    public void OnClaim()
    {
        CloseAdvert();
        GameController.Instance.SetWin();
        Hide();
    }

    private static void CloseAdvert() => Quorn.ADManager.Instance.CloseAd(Placement.LoadMsg);

    private void Present(bool isResult)
    {
        missing.SetActive(!isResult);
        recivie.SetActive(isResult);
        Show();
        Vessik.EventManager.eventManager.DispatchEvent(Vessik.EventManager.OpenYuans);
    }
}
