namespace Stowaway.Game;

/// <summary>The home screen's chest: it shows the keys, and explains them when tapped.</summary>
public sealed class ChestUIHome : UiComponent
{
    private KeyBarInfo keyList = null!;

    // A tip that was read goes by itself, rather than stay up behind whatever opens next.
    private const float TipTime = 5;

    private UiRect textBoxGo = null!;
    private Tween? tipTimer;

    public void SetInfo()
    {
        SetKey();
        SetHomeUI();
        SetActive();
    }

    public void SetKey() => keyList.SetInfo();

    public void SetHomeUI() => textBoxGo.SetActive(false);

    public void SetActive() => Object.SetActive(GameManager.Instance.PlayerProfile.ChestRewardProfile.CheckShow());

    public void OnChestClick()
    {
        textBoxGo.SetActive(!textBoxGo.ActiveSelf);
        tipTimer?.Kill();
        if (textBoxGo.ActiveSelf)
            tipTimer = After(TipTime, () => textBoxGo.SetActive(false));
    }

    protected override void OnAttach()
    {
        var button = this.AddFeatureButton("icons/chest", "CHEST_HOME", OnChestClick);
        button.Caption!.At(0, -78);
        keyList = button.AddRect("Keys", 176, 54).At(0, -32).Add(new KeyBarInfo());
        textBoxGo = this.AddImage("chests/tip", 480, 170).At(330, 16).Hidden().Rect;
        textBoxGo.AddInk("CHEST_TIP", 36, 390, 130).At(16, 2);
    }
}
