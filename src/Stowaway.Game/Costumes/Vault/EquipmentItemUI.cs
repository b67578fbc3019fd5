/*
 * Draws a weapon from its player record and its table row. SetData only stores the two; LoadData
 * draws them, and OnSelect does so too after scaling the card. OnCraft animates from the share on
 * screen to the new one and ends in LoadData, which settles the card. The share on screen is kept
 * in per, so a craft during a running fill goes on from where it stands.
 */
namespace Stowaway.Game;

/// <summary>One weapon of the carousel. Its picture fills in over its silhouette as it is crafted.</summary>
public sealed class EquipmentItemUI : UiComponent
{
    private UiRect obj = null!;
    private Image glow = null!,
        icon = null!,
        mark = null!,
        bgEquip = null!,
        txUnlock = null!;
    private Slider progressGo = null!;
    private Label txPercent = null!;
    private UiParticles efCraft = null!;
    private Tween? filling;
    private float per;

    public EquipTypeInfor equip { get; private set; } = null!;
    public EquipmentInfor equipmentInfor { get; private set; } = null!;

    /// <summary>
    /// Unlocked weapons count as full whatever their score. The cast avoids whole-number division:
    /// 30 of 120 gives 0.25, not 0.
    /// </summary>
    private float Progress => equip.isUnlock ? 1 : Math.Clamp((float)equip.score / equipmentInfor.score, 0, 1);

    public void SetData(EquipTypeInfor record, EquipmentInfor row) => (equip, equipmentInfor) = (record, row);

    public void OnChangeEquip(EquipTypeInfor record)
    {
        equip = record;
        LoadData();
    }

    public void LoadData()
    {
        // A fill still running would overwrite the state drawn here, so selecting the card
        // mid-fill jumps to the true share.
        filling?.Kill();
        // The vault must have updated this index before cells are loaded.
        var isNext = UIMainManager.Instance.equipcanvas.idEquipLastUnlock == (int)equip.equipType;
        icon.Picture = mark.Picture = equipmentInfor.icon;
        bgEquip.SetActive(equip.isEquip);
        progressGo.SetActive(isNext);
        txPercent.SetActive(false);
        txUnlock.SetActive(!equip.isUnlock && !isNext);
        ShowProgress(Progress);
    }

    public void OnSelect(bool selected)
    {
        glow.SetActive(selected);
        // Stops an earlier scaling, which would pull against the new one when cards change
        // quickly.
        obj.KillTweens();
        obj.ScaleTo(selected ? 1 : 0.4f, 0.2f);
        LoadData();
    }

    public void OnCraft(EquipTypeInfor record, int indexhammer, int score)
    {
        // Stored before the tween, whose target, Progress, is computed from it.
        equip = record;
        efCraft.Tinted(indexhammer == (int)HammerType.HammerGold ? Palette.Gold : Color.White).Play();
        // Visible during the fill only; LoadData hides it at the end.
        txPercent.SetActive(true);
        filling?.Kill();
        filling = Tween.Value(Object, per, Progress, 1, ShowProgress).OnComplete(LoadData);
        // Flies the gain of this craft alone, while the card counts up the total: a score of 30
        // towards 120 flies 25%.
        TextFly.Over(this).SetInfo2(new(0, 60), $"{Percent((float)score / equipmentInfor.score)}%", 60, 1);
    }

    protected override void OnAttach()
    {
        obj = this.AddRect("Card", 460, 540);
        // Starts at the size of an unselected card, the same 0.4 as in OnSelect.
        obj.LocalScale = new(0.4f);
        var face = obj.AddImage("kit/card", 0).Stretched();
        glow = face.AddRays(430).At(0, 40);
        mark = face.AddImage((Picture?)null, 350).At(0, 40).Tinted(Palette.Deep.Shaded(0.6f));
        // Covers the silhouette exactly, so the radial fill uncovers the weapon piece by piece.
        icon = face.AddImage((Picture?)null, 350).At(0, 40);
        icon.Fill = ImageFill.Radial;
        progressGo = face.AddProgressBar(380, 64, Palette.Gold).At(Anchor.Bottom, 0, 80);
        txPercent = face.AddLabel("", 40, 380).At(Anchor.Top, 0, -56);
        bgEquip = face.AddPill(330).At(Anchor.Bottom, 0, 80);
        bgEquip.AddImage("icons/check", 96).At(Anchor.Left, 22, 4);
        bgEquip.AddLabel("VAULT_EQUIPPED", 42, 230).At(26, 0);
        txUnlock = face.AddImage("icons/lock", 130).At(Anchor.Bottom, 0, 100);
        efCraft = face.AddParticles("craft").At(0, 40);
    }

    /// <summary>
    /// Halves go to the even number: 0.125 is 12.5 and becomes 12, 0.375 becomes 38.
    /// </summary>
    private static int Percent(float share) => (int)MathF.Round(share * 100);

    private void ShowProgress(float share)
    {
        progressGo.Value = icon.FillAmount = per = share;
        progressGo.Caption!.Text = $"{Percent(share)}%";
        txPercent.Format("CRAFT: +{0}% ", Percent(share));
    }
}
