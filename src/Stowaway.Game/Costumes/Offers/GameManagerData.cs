using Vessik;

namespace Stowaway.Game;

/// <summary>Opens the suit trial when there is a set to try, and puts everything back when it ends.</summary>
public sealed class GameManagerData : Component
{
    public const string SuitPanelName = "SUITPANELNAME";

    private readonly Dictionary<EquipType, EquipTypeInfor> equipTypeDic = [];
    private bool wasOwned;

    static GameManagerData() => Statics.OnReset(() => Inst = null!);

    public static GameManagerData Inst { get; private set; } = null!;

    /// <summary>A weapon is on loan, so the weapon lists must not be saved.</summary>
    public bool IsLending { get; private set; }

    /// <summary>The set on loan. No profile marks it as worn, so a model that dresses itself anew asks here first.</summary>
    public static WeaponSet? LentSet => Inst is { IsLending: true } ? SuitPanel.Trial : null;

    private static EquipmentProfile Weapons => GameManager.Instance.PlayerProfile.EquipmentProfile;

    public void SetEquipTypeInfor()
    {
        foreach (var record in Weapons.equipTypeInfors)
            equipTypeDic[record.equipType] = record;
    }

    public bool IsLocked(EquipType type) => equipTypeDic.GetValueOrDefault(type) is { isUnlock: false };

    /// <summary>Whether the player has every weapon that a trial could lend.</summary>
    public bool GetEquipTypeState() => !WeaponSet.All.Any(set => IsLocked(set.Weapon));

    public void ShowSuitPanel()
    {
        if (GetEquipTypeState())
        {
            Log.Error("皮肤解锁完毕");
            return;
        }
        After(
                0.1f,
                () =>
                {
                    if (UIMainManager.Instance.mainUIPanel.CanTapToPlay)
                        UIManager.Inst.Show<SuitPanel>();
                }
            )
            .Unscaled();
    }

    public void BeginTrial()
    {
        // What was won just before must reach the store now, since nothing will until the trial is over.
        Weapons.Save();
        (wasOwned, IsLending) = (!IsLocked(SuitPanel.equipType), true);
    }

    public void ReSetGame()
    {
        Log.Info($"重置关卡：{SuitPanel.equipType}");
        if (!IsLending)
            return;
        Weapons.CancelChangedEquip(SuitPanel.equipType);
        Weapons.equipTypeInfors[(int)SuitPanel.equipType].isUnlock = wasOwned;
        UIMainManager.Instance.equipcanvas.OnChangedEquip(false);
        SuitPanel.SetAllType();
        IsLending = false;
    }

    protected override void OnWake()
    {
        Inst = this;
        SetEquipTypeInfor();
    }
}
