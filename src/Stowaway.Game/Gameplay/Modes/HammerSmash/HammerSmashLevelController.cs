namespace Stowaway.Game;

public sealed class HammerSmashLevelController : Component, ILevelController
{
    private const int HammersForACostume = 5;

    public required HammerSmashingData hammerSmashingData;

    private static HammerSmashingScene Scene => GameController.Instance.hammerSmashingScene;

    public LevelType GetLevelType() => LevelType.HammerSmashing;

    public SceneObject GetLevelObject() => Object;

    public Imposter? GetImposter() => null;

    public VirtualCamera GetVCam() => Scene.VCam;

    public void Init()
    {
        Log.Info("准备打开击打模式");
        EventManager.Instance.AddListener<ChestRewardEvent>(OpenChesstCallback);
        InitData();
    }

    public void Reset()
    {
        Scene.Object.SetActive(false);
        EventManager.Instance.RemoveListener<ChestRewardEvent>(OpenChesstCallback);
    }

    public void StartLevel() =>
        GameManager.Instance.PlayerProfile.BonusLevelProfile.AddBonusLevel(
            GameManager.Instance.PlayerProfile.GameLevel
        );

    public void InitData()
    {
        var data = hammerSmashingData;
        data.freeReward = CheckReward(data.freeReward);
        data.videoReward1 = CheckReward(data.videoReward1, data.freeReward);
        Scene.Object.SetActive(true);
        Scene.SetInfo(data);
    }

    /// <summary>Swaps a costume that is owned, or already on offer, for another of its kind or a later kind, or for hammers.</summary>
    private static RewardInfo CheckReward(RewardInfo reward, params RewardInfo[] checkDuplicateList)
    {
        if (
            reward.GetCostume() is not { } costume
            || !(Costumes.RecordOf(costume).IsUnlock || IsRewardDuplicated(costume, checkDuplicateList))
        )
            return reward;
        return Costumes
                .Kinds.Where(kind => kind >= costume.Kind)
                .Select(kind => BestReward.ForSale(kind, checkDuplicateList))
                .OfType<RewardInfo>()
                .FirstOrDefault()
            ?? new() { rewardType = RewardItemType.Hammer, hammerCount = HammersForACostume };
    }

    private static bool IsRewardDuplicated(DecorInfo costume, RewardInfo[] others) =>
        others.Any(other => other.GetCostume() == costume);

    private void OpenChesstCallback(ChestRewardEvent e)
    {
        if (e.IsReceivedCustome)
            InitData();
    }
}
