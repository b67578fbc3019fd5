/*
 * Draws a set when the panel opens and lends it for play if the player accepts. OnEnable stores
 * the set in Trial, from which the static types are read, and OnFree or a watched video leads to
 * PLayGame. Trial outlives the panel during play, until GameManagerData.ReSetGame clears it,
 * whereas declining clears it at once.
 */
using Stowaway.Game;

namespace Vessik;

/// <summary>Offers a weapon with its suit and hat for one level: free the first time, later for a video.</summary>
public sealed partial class SuitPanel : UIBase
{
    private const int MostDraws = 20;
    private Tween? closeDelay;

    static SuitPanel() => Statics.OnReset(() => Trial = null);

    /// <summary>The set that is on offer or on trial.</summary>
    public static WeaponSet? Trial { get; private set; }
    /// <summary>
    /// With nothing on offer the three types fall back to None.
    /// </summary>
    public static EquipType equipType => Trial?.Weapon ?? EquipType.None;
    public static SkinType skinType => Trial?.Suit ?? SkinType.None;
    public static HatType hatType => Trial?.Hat ?? HatType.None;

    public static void SetAllType()
    {
        Log.Error("SetAllType");
        Trial = null;
    }

    public void PLayGame()
    {
        var ui = UIMainManager.Instance;
        // This must come before ChangedEquip, since it saves the weapon lists and notes whether
        // the weapon was owned before the loan changes anything.
        GameManagerData.Inst.BeginTrial();
        ui.equipcanvas.OnChangedEquip1(false);
        Log.Error($"skinType:{skinType}");
        Log.Error($"hatType:{hatType}");
        Log.Error($"equipType:{equipType}");
        GameManager.Instance.PlayerProfile.EquipmentProfile.ChangedEquip(equipType);
        // The signals dress the models that listen, without this method marking the suit or hat as
        // used in a profile.
        CostumeSignals.RaiseUsed(DecorType.Skin, (int)skinType);
        CostumeSignals.RaiseUsed(DecorType.Hat, (int)hatType);
        GameController.Instance.levelController.GetImposter()?.imposerWeapon?.SetEquip(equipType);
        ui.mainUIPanel.TapToPlay();
        Hide();
    }

    protected override void OnEnable()
    {
        BaseUI.AllowPushItem(false);
        // Zero means that the free trial has not been taken; OnFree stores 1.
        var isFree = Prefs.GetInt(GameManagerData.SuitPanelName) == 0;
        CloseBut.SetActive(false);
        FreeBut.SetActive(isFree);
        VideoBut.SetActive(!isFree);
        // The button to decline appears after three seconds of unscaled time, and only with the
        // video offer.
        if (!isFree)
            closeDelay = After(3, () => CloseBut.SetActive(true)).Unscaled();
        // SetEquipType reads the suit and hat through Trial, so the draw has to be stored first.
        Trial = Draw();
        SetEquipType(equipType);
    }

    protected override void OnDisable()
    {
        // Otherwise the delayed change could still show the close button after the panel was
        // hidden.
        closeDelay?.Kill();
        specialOfferScene.Object.SetActive(false);
        BaseUI.AllowPushItem(true);
    }

    private static WeaponSet Draw()
    {
        // IsLocked reads a stored index of the weapon records, so that index is refreshed before
        // the draw.
        GameManagerData.Inst.SetEquipTypeInfor();
        var index = SuitDraw.GetValue();
        // Sets whose weapon is not locked are passed over, yet each still counts as drawn in
        // SuitDraw. The first draw and up to 19 more make 20, after which the last one is taken
        // even if its weapon is not locked.
        for (var draws = 1; draws < MostDraws && !GameManagerData.Inst.IsLocked(WeaponSet.All[index].Weapon); draws++)
            index = SuitDraw.GetValue();
        Log.Error($"{WeaponSet.All[index].Weapon}最终值：{index}");
        return WeaponSet.All[index];
    }

    private void OnClose()
    {
        Hide();
        SetAllType();
    }

    private void OnFree()
    {
        Log.Info("免费按钮");
        Prefs.SetInt(GameManagerData.SuitPanelName, 1);
        PLayGame();
    }

    private void OnVideo()
    {
        Log.Info("视频按钮");
        ADManager.Instance.OpenAd(
            Placement.SuitTrial,
            watched =>
            {
                // The advert can end after the panel has closed, so a watched video starts the
                // trial only while the panel is running.
                if (watched && IsRunning)
                    PLayGame();
            }
        );
    }
}
