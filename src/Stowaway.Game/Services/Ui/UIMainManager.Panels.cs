/*
 * Builds the scene's panels and keeps typed references to most of them for the rest of the class.
 * BuildPanels passes new panels to Place, which gives each a stretched root under the manager's
 * object and lists it in the registry if it is a Vessik.UIBase. The registry turns that list into
 * a lookup by class when it wakes, so the panels have to be placed before then. CostumeScreen
 * picks between the two costume layouts by the game's configuration.
 */
namespace Stowaway.Game;

public sealed partial class UIMainManager
{
    /// <summary>
    /// Its lookup is keyed by class and filled with Dictionary.Add, so a second listed panel of the
    /// same class would throw when it wakes.
    /// </summary>
    private readonly Vessik.UIManager registry = new();

    /// <summary>
    /// The panel fields are null until OnAttach has run BuildPanels; null! only quiets the
    /// compiler.
    /// </summary>
    public MainPanelUI mainUIPanel = null!;
    public TutorialPanel tutorialPanel = null!;
    public GameOverPanel gameoverPanel = null!;
    public SettingPanel SettingPanel = null!;
    public RatePanel ratePanel = null!;
    public GoldPanel GoldPanel = null!;
    public BottomPanel BottomPanel = null!;
    public LeftPanel LeftPanel = null!;
    public RightPanel RightPanel = null!;
    public LoadingPanel LoadingPanel = null!;

    // Level ends and modes
    public VotingCanvas votingPanel = null!;
    public EjectingCanvas ejectingPanel = null!;
    public BossLevelUIPanel bossLevelPanel = null!;
    public BestRewardMissingPanel bestRewardMissingPanel = null!;
    public HammerSmashingPanel hammerSmashingPanel = null!;

    // Costumes
    public RecivedPanel RecivedPanel = null!;
    public DecorUIPanel DecorUIPanel = null!;
    public DecorUIPanelVersion2 DecorUiPanelVersion2 = null!;

    // Weapons and offers
    public EquipmentCanvas equipcanvas = null!;
    public SpecialOfferPanel specialOfferPanel = null!;

    // Shop and consent
    public ShopPanel shopPanel = null!;

    // Rewards
    public OpenChestPanel openChetPanel = null!;
    public DailyMissionPanel dailyMissionPanel = null!;
    public LuckySpinUIPanel luckySpinPanel = null!;
    public DailyRewardPanel dailyRewardPanel = null!;

    // Slot machine
    public SlotMachinePanel slotMachinePanel = null!;
    public SlotMachineRewradList slotMachineRewardListPanel = null!;

    /// <summary>The root of each costume-screen layout, in order. Only the configured one is active.</summary>
    public SceneObject[] CostumeUIObject { get; private set; } = [];

    /// <summary>The costume screen of the configured layout.</summary>
    public CostumeScreen CostumeScreen =>
        GameManager.Instance.gameConfig.CheckCostumeUIEqual1() ? DecorUIPanel : DecorUiPanelVersion2;

    private void BuildPanels()
    {
        Object.Add(registry);
        mainUIPanel = Place(new MainPanelUI());
        tutorialPanel = Place(new TutorialPanel());
        gameoverPanel = Place(new GameOverPanel());
        SettingPanel = Place(new SettingPanel());
        ratePanel = Place(new RatePanel());
        GoldPanel = Place(new GoldPanel());
        BottomPanel = Place(new BottomPanel());
        LeftPanel = Place(new LeftPanel());
        RightPanel = Place(new RightPanel());
        LoadingPanel = Place(new LoadingPanel());

        // Level ends and modes
        votingPanel = Place(new VotingCanvas());
        ejectingPanel = Place(new EjectingCanvas());
        bossLevelPanel = Place(new BossLevelUIPanel());
        bestRewardMissingPanel = Place(new BestRewardMissingPanel());
        hammerSmashingPanel = Place(new HammerSmashingPanel());

        // Costumes
        RecivedPanel = Place(new RecivedPanel());
        DecorUIPanel = Place(new DecorUIPanel());
        DecorUiPanelVersion2 = Place(new DecorUIPanelVersion2());
        // Init activates index CostumeUIType - 1, so this order is tied to the configuration: type
        // 1 shows DecorUIPanel and type 2 shows DecorUiPanelVersion2. Another value leaves both
        // roots inactive.
        CostumeUIObject = [DecorUIPanel.Object, DecorUiPanelVersion2.Object];

        // Weapons and offers
        equipcanvas = Place(new EquipmentCanvas());
        specialOfferPanel = Place(new SpecialOfferPanel());
        // No field keeps this panel, nor RulePanel below; Place still attaches them.
        Place(new Vessik.SuitPanel());

        // Shop and consent
        shopPanel = Place(new ShopPanel());
        BuildPublisherPanels();

        // Rewards
        openChetPanel = Place(new OpenChestPanel());
        dailyMissionPanel = Place(new DailyMissionPanel());
        luckySpinPanel = Place(new LuckySpinUIPanel());
        dailyRewardPanel = Place(new DailyRewardPanel());

        // Slot machine
        slotMachinePanel = Place(new SlotMachinePanel());
        slotMachineRewardListPanel = Place(new SlotMachineRewradList());
        Place(new RulePanel());
    }

    /// <summary>
    /// Returns the panel under its own type, so the caller can store it without a cast.
    /// </summary>
    private T Place<T>(T panel)
        where T : UiComponent
    {
        new UiRect(typeof(T).Name, Object).Stretched().Add(panel);
        // Other panels stay out of the registry, so its Show and Hide cannot reach them.
        if (panel is Vessik.UIBase switched)
            registry.UIPanel.Add(switched.Hidden());
        return panel;
    }
}
