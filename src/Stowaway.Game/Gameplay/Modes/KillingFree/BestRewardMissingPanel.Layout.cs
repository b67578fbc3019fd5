/*
 * Builds the panel's two frames, the offer of more time and the result, in the same content;
 * Present later shows one and hides the other. The texts, cards and button kept in fields are
 * filled by RewardMissing and ListRewards, which therefore need Build to have run.
 */
namespace Stowaway.Game;

public sealed partial class BestRewardMissingPanel
{
    private UiRect missing = null!,
        recivie = null!,
        g_reward = null!,
        g_noreward = null!;
    private CardRecivedInfo iconbestMissing = null!;
    private CardRecivedInfo[] cardRecivedInfos = [];
    private Button ads = null!;
    private Label txtime = null!,
        missingName = null!,
        missingNote = null!;
    private UiParticles confetti = null!;

    protected override void Build(UiRect content)
    {
        // Closing gives up the extra time for good, so it is no way out for Escape.
        missing = content.AddFrame("KILLINGFREE_TIME_UP", 860, 960, Back, closeCancels: false).At(0, 60);
        missing.AddRays(600).At(0, 140);
        iconbestMissing = CardRecivedInfo.AddTo(missing, 320, 360).At(0, 170);
        missingName = missing.AddInk("", 50, 720, 64).At(0, -40);
        missingNote = missing.AddInk("KILLINGFREE_MISSING", 46, 720, 110).At(0, -140);
        ads = missing.AddVideoButton("", OnADS, 520, 150).At(Anchor.Bottom, 0, 165).Moving(Motion.Pulse);
        // The button starts with no text; RewardMissing writes the extra seconds into this
        // caption.
        txtime = ads.Caption!;
        missing.AddTextButton("KILLINGFREE_DECLINE", OnNoThank).AimedOnly().At(Anchor.Bottom, 0, -90);

        recivie = content.AddFrame("KILLINGFREE_RESULT", 980, 760).At(0, 40);
        g_reward = recivie.AddRow(24).At(0, 80).Rect;
        // Three cards suit the three rewards a level can list: a costume, gold and hammers.
        // ListRewards fills them by index, so a fourth reward would have no card.
        cardRecivedInfos = [.. Enumerable.Range(0, 3).Select(_ => CardRecivedInfo.AddTo(g_reward, 270, 320))];
        g_noreward = recivie.AddGroup("Nothing");
        g_noreward.AddImage("icons/crew", 220).At(0, 150).Moving(Motion.Bob);
        g_noreward.AddInk("KILLINGFREE_NOTHING", 48, 820).At(0, -30);
        recivie.AddButton("KILLINGFREE_CLAIM", ButtonColor.Green, OnClaim, 480, 150).At(Anchor.Bottom, 0, 160);
        confetti = recivie.AddConfetti();
    }
}
