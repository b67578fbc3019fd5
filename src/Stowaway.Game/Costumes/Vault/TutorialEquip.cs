namespace Stowaway.Game;

/// <summary>The hand that points at the weapon button, the first time that it shows.</summary>
public sealed class TutorialEquip : UiComponent
{
    public void SetInfor()
    {
        Object.SetActive(Prefs.GetInt(PrefKeyParameter.Tutorial_Equip) == 0);
        Prefs.SetInt(PrefKeyParameter.Tutorial_Equip, 1);
    }

    protected override void OnAttach()
    {
        Rect.Motion = Motion.Bob;
        this.AddImage("hand/up", 140, 168).Turned(180).At(20, 0);
        this.AddPill(300, 72).At(-20, 175).AddLabel("VAULT_HINT", 36, 270);
    }

    protected override void OnDisable() => Object.SetActive(false);
}
