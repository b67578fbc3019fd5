namespace Stowaway.Game;

/// <summary>Holds every panel of the game scene and moves the interface between home, battle and a level's end.</summary>
public sealed partial class UIMainManager : Singleton<UIMainManager>
{
    private const int CoinSounds = 9;

    private Attractor GoldBustAttractor = null!;

    /// <summary>The middle of the screen, above every panel: where rewards without a place of their own start.</summary>
    public UiRect coinEffectCanvas { get; private set; } = null!;
    public Queue<PanelElement> QueuePopup { get; } = new(3);

    /// <summary>Flies coins to the gold bar, which counts up as they land. The gold itself is the caller's to add.</summary>
    public void PlayGoldEffect(UiRect startPosition, int amount = 20, int range = 60)
    {
        (GoldBustAttractor.Source, GoldBustAttractor.Destination) = (startPosition, GoldPanel.goldIconRect);
        (GoldBustAttractor.Amount, GoldBustAttractor.Range) = (amount, range);
        GoldBustAttractor.Spawn();
        After(1, GameManager.Instance.PlayerProfile.RaiseGoldEvent);
        for (var i = 0; i < CoinSounds; i++)
            After(1.2f + 0.1f * i, static () => SoundController.Instance.PlayOneShot(SoundType.GoldReceived));
    }

    public void AddQueuePopup(PanelElement element)
    {
        if (!QueuePopup.Contains(element))
            QueuePopup.Enqueue(element);
    }

    public void ShowLoading() => LoadingPanel.SetInfo("test loading");

    public void HideLoading() => LoadingPanel.Hide();

    protected override void OnAttach()
    {
        coinEffectCanvas = Canvas.Create("Coins", Object, UiOrder.Flying);
        GoldBustAttractor = coinEffectCanvas.Add(new Attractor(Picture.Get("icons/coin")));
        BuildPanels();
    }

    protected override void Init()
    {
        for (var i = 0; i < CostumeUIObject.Length; i++)
            CostumeUIObject[i].SetActive(i == GameManager.Instance.gameConfig.CostumeUIType - 1);
        Button.AnyClicked += OnAnyClick;
    }

    protected override void OnStart()
    {
        GoldPanel.Show();
        OnShowInGaemUIChanged();
        slotMachineRewardListPanel.CreateItem();
        Vessik.ADManager.Instance.OpenAd(Placement.Banner);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.B) && GameManager.GameDebug)
            CostumeScreen.Show();
    }

    protected override void OnDestroy() => Button.AnyClicked -= OnAnyClick;

    private static void OnAnyClick(Button button) => SoundController.Instance.PlayOneShot(SoundType.Click);
}
