/*
 * Spends hammers or videos on the selected weapon and keeps the craft buttons in step. Craft lets
 * the hammer profile decide between OnCraftFaile and OnCraftComplete, while a watched video pays
 * from the daily allowance and then joins the same completion. OnCraftComplete adds the score,
 * animates the cell and selects it again, which refreshes the buttons through ShowHammers while
 * the weapon is still locked.
 */
namespace Stowaway.Game;

public sealed partial class EquipmentCanvas
{
    public void Craft(int indexhammer) =>
        Player.HammerProfile.OnCraft(indexhammer, () => OnCraftFaile(indexhammer), () => OnCraftComplete(indexhammer));

    public void CraftVideo()
    {
        // Taken before the video opens, so that one watched across midnight is charged to the day
        // it began.
        var paidOn = CountedDay.Today;
        Vessik.ADManager.Instance.OpenAd(
            Placement.WeaponCraft,
            watched =>
            {
                if (!watched)
                    return;
                OnCompleteCraftVideo(paidOn);
                VideoTally.Count(Placement.WeaponCraft, "arm", attribute: "armId");
            }
        );
    }

    public void HackCraft(int normal, int gold)
    {
        Player.HammerProfile.UpgradeCount(HammerType.HammerNormal, normal);
        Player.HammerProfile.UpgradeCount(HammerType.HammerGold, gold);
        RefreshSelection();
    }

    public void Hack() => HackCraft(1, 1);

    private void ShowHammers()
    {
        // Must come first, since it loads dailyads and refills it on a new day.
        videos.AdsDaily();
        var normal = Player.HammerProfile.GetCountHammer(HammerType.HammerNormal);
        // The video takes the normal hammer's place when hammers run out: 0 hammers and 3 videos
        // give the video, 0 and 0 give the normal button again.
        var byVideo = normal <= 0 && videos.dailyads > 0;
        btcraftNormal.SetActive(!byVideo);
        btcraftvideo.SetActive(byVideo && Vessik.ADManager.Instance.IsAdReady(Placement.WeaponCraft));
        txCraftVideo.Format("每日次数: {0}", videos.dailyads);
        txCraftNormal.Text = $"{normal}";
        txCraftGold.Text = $"{Player.HammerProfile.GetCountHammer(HammerType.HammerGold)}";
    }

    private void OnCompleteCraftVideo(int paidOn)
    {
        // Spent before completion, because completing may redraw the number of videos left. No
        // hammer is taken, though the score is that of a normal one.
        videos.Spend(paidOn);
        OnCraftComplete((int)HammerType.HammerNormal);
        TrackingManager.TrackRewardCompleted(RewardAdsPlace.WeaponValt);
    }

    private void OnCraftComplete(int indexhammer)
    {
        // The cell is the weapon selected last, so one must have been selected before a craft.
        var (cell, score) = (equipUI!, GameManager.Instance.hammerData.Score((HammerType)indexhammer));
        Player.EquipmentProfile.UpgradeScore(cell.equip.equipType, score);
        cell.OnCraft(cell.equip, indexhammer, score);
        SoundController.Instance.PlayOneShot(cell.equip.isUnlock ? SoundType.Lv2Reward : SoundType.Lv1Hammer);
        if (cell.equip.isUnlock)
        {
            // An unlock moves the next weapon to craft, and OnSelectEquip below compares against
            // that index.
            UpdateEquipLastUnlock();
            efEquip.Play();
        }
        TrackingManager.TrackEvent(
            TrackingEvent.CRAFT_WEAPON_COMPLETE,
            TrackingParameter.Weapon,
            $"{cell.equip.equipType}"
        );
        OnSelectEquip(cell);
    }

    private void OnCraftFaile(int indexhammer)
    {
        // A lack of gold hammers also opens the shop; a lack of normal ones brings just the
        // message.
        var isGold = indexhammer == (int)HammerType.HammerGold;
        if (isGold)
            UIMainManager.Instance.shopPanel.Show();
        TextFly.Over(isGold ? txCraftGold : txCraftNormal, y: 150).SetInfo("NOT_ENOUGHT_HAMMER", 60);
    }
}
