namespace Stowaway.Game;

/// <summary>Shows the imposter's weapon, in a level or a preview, and plays what it does when his attack strikes.</summary>
public sealed partial class ImposerWeaponUI(ModelRenderer body) : Component
{
    private const int NoWeapon = -1;
    private readonly HeldWeapon[] weapons =
    [
        .. Enumerable.Range(0, EquipmentProfile.WeaponCount).Select(type => new HeldWeapon(body, (EquipType)type)),
    ];
    private readonly Animator animator = body.Animator!;

    public EquipTypeInfor? equip { get; private set; }

    /// <summary>A preview attack is playing.</summary>
    public bool isRunAni { get; private set; }

    private static EquipTypeInfor? Active => GameManager.Instance.PlayerProfile.EquipmentProfile.GetEquipActive();

    /// <param name="index">The weapon's value, or -1 for bare hands.</param>
    public void ChangeEquipModel(float index)
    {
        var time = animator.StateTime;
        animator.SetFloat(AnimatorParameter.EquipType, index + 1);
        // A running preview carries on into the new weapon's clip, or quick scrolling would never get past the wind-up.
        if (isRunAni && animator.StateName == AnimatorParameter.AtkName)
            animator.Play(AnimatorParameter.AtkName, fade: 0.1f, startAt: time);
        ShowEquip(index);
    }

    public void ShowEquip(float index)
    {
        for (var i = 0; i < weapons.Length; i++)
            weapons[i].IsShown = i == index;
    }

    /// <summary>Shows a weapon whether or not the player has it.</summary>
    public void SetEquip(EquipType type)
    {
        equip = new()
        {
            equipType = type,
            isEquip = true,
            isUnlock = true,
        };
        ChangeEquipModel((int)type);
    }

    /// <summary>Shows a weapon and, unless one is playing, its attack.</summary>
    public void ScrollEquip(int type)
    {
        SetEquip((EquipType)type);
        if (!isRunAni)
            StartRoutine(Preview());
    }

    public void CancelEquip(EquipType type)
    {
        equip = null;
        ShowEquip((int)type);
    }

    public void OnShoot()
    {
        if (equip is null || weapons.ElementAtOrDefault((int)equip.equipType) is not { } weapon)
            return;
        weapon.efshoot.Play();
        if (crewtarget is not null && GameController.Instance.battleState == BattleState.InBattle)
            Launch(equip.equipType, weapon.shootpoint, crewtarget);
    }

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<ChangeEquipEvent>(OnChangeEquip);
        ShowActive();
    }

    protected override void OnDisable()
    {
        isRunAni = false;
        DropShots();
        EventManager.Instance.RemoveListener<ChangeEquipEvent>(OnChangeEquip);
    }

    private void OnChangeEquip(ChangeEquipEvent e)
    {
        ShowActive();
        Log.Error($"Equipped {equip?.equipType}, isMK {e.isMK}");
        if (e.isMK)
            return;
        if (equip is null)
            animator.Play(AnimatorParameter.AtkName);
        else
            ScrollEquip((int)equip.equipType);
    }

    private void ShowActive()
    {
        equip = Active;
        ChangeEquipModel((int?)equip?.equipType ?? NoWeapon);
    }

    private IEnumerator<Wait> Preview()
    {
        isRunAni = true;
        animator.Play(AnimatorParameter.AtkName);
        yield return Wait.Seconds(animator.StateLength);
        isRunAni = false;
    }
}
