/*
 * Runs a hammer-smash bonus level on the shared scene. Init listens for chest rewards and offers
 * the prizes, and Reset hides the scene and stops listening. Init and Reset must come in pairs, or
 * the handler would outlive the level.
 */
namespace Stowaway.Game;

public sealed class HammerSmashLevelController : Component, ILevelController
{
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

    /// <summary>
    /// The scene calls this at each blow, not when the level opens, so a level left before the
    /// first smash is not recorded as played.
    /// </summary>
    public void StartLevel() =>
        GameManager.Instance.PlayerProfile.BonusLevelProfile.AddBonusLevel(
            GameManager.Instance.PlayerProfile.GameLevel
        );

    public void InitData()
    {
        var data = hammerSmashingData;
        data.freeReward = HammerSmashingData.CheckReward(data.freeReward);
        // Checked against the free reward after that one is settled: if both name the same hat,
        // the free one stays and this one is swapped.
        data.videoReward1 = HammerSmashingData.CheckReward(data.videoReward1, data.freeReward);
        Scene.Object.SetActive(true);
        Scene.SetInfo(data);
    }

    private void OpenChesstCallback(ChestRewardEvent e)
    {
        // A costume won from a chest may be one on offer here, so the prizes are checked again.
        if (e.IsReceivedCustome)
            InitData();
    }
}
