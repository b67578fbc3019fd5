/*
 * Builds the trial panel once on attaching and fills it for each offer. OnAttach lays out the
 * showcase view, three reward cards and the buttons, whose handlers are in the other half of the
 * class. SetEquipType then shows the drawn set on the cards and on the stage.
 */
using Stowaway.Game;

namespace Vessik;

public sealed partial class SuitPanel
{
    private SpecialOfferSceneSuit specialOfferScene = null!;
    private Button CloseBut = null!,
        FreeBut = null!,
        VideoBut = null!;
    private RewardCard[] cards = [];
    private UiRect page = null!;

    protected override void OnAttach()
    {
        Rect.Add(new Canvas(UiOrder.Trial));
        // The showcase starts inactive; SetEquipType switches it on and OnDisable switches it off
        // again.
        specialOfferScene = Object.Child("Showcase", active: false).Add(new SpecialOfferSceneSuit());
        this.AddBackdrop();
        page = this.AddGroup("Page");
        page.AddRays(1000).At(0, 190);
        page.AddStageView(specialOfferScene.Stage, 1000, 900).At(0, 150);
        page.AddRibbon("TRIAL_TITLE", 800).At(0, 725);
        page.AddLabel("TRIAL_NOTE", 48, 940).At(0, 605);
        var row = page.AddRow(28).At(0, -430);
        cards = [row.AddRewardCard(290, 300), row.AddRewardCard(290, 300), row.AddRewardCard(290, 300)];
        // The free and the video button share one place, and OnEnable shows just one of them.
        FreeBut = page.AddButton("TRIAL_FREE", ButtonColor.Green, OnFree, 600, 160)
            .Named(this, nameof(FreeBut))
            .AimedOnly()
            .At(0, -680)
            .Moving(Motion.Pulse);
        VideoBut = page.AddVideoButton("TRIAL_VIDEO", OnVideo, 600, 160).Named(this, nameof(VideoBut)).At(0, -680);
        CloseBut = page.AddTextButton("TRIAL_DECLINE", OnClose).Named(this, nameof(CloseBut)).AimedOnly().At(0, -840);
    }

    /// <summary>
    /// Only the weapon comes from the argument. The suit and hat come from skinType and hatType, so
    /// Trial must be set first.
    /// </summary>
    private void SetEquipType(EquipType type)
    {
        var tables = GameManager.Instance;
        var (weapon, suit, hat) = (
            tables.equipmentData.GetEquipmentInfor(type),
            new SkinInfo { SkinType = skinType },
            new HatInfo { HatType = hatType }
        );
        cards[0].Show(hat.sprite, Texts.Get(hat.NameKey));
        cards[1].Show(weapon.icon, Texts.Get(weapon.NameKey)).IsGolden = true;
        cards[2].Show(suit.sprite, Texts.Get(suit.NameKey));
        page.PopIn(0.3f);
        specialOfferScene.SetInfo(type);
        // The stage is activated before the animation starts, because StartAnim passes over a
        // character that is not running.
        specialOfferScene.Object.SetActive(true);
        specialOfferScene.StartAnim();
    }
}
