using System.Text.Json.Nodes;

namespace Stowaway.Playtest;

public enum Answer
{
    Right,
    Wrong,
}

public sealed partial class Driver
{
    public const string PlayButton = "MainPanelUI.TapToPlay";
    private const string SmashButton = "HammerSmashingPanel.OnSmashClick";
    private const double LongestLevel = 300;

    /// <summary>The handlers that lead on without a video or a purchase, the most wanted first.</summary>
    private static readonly string[] onward =
    [
        "NoThank",
        "Later",
        "NextLevel",
        "TapToContinue",
        "Close",
        "FreeBut",
        "Back",
        "Hide",
        "Claim",
        "OnContinueClick",
        "OnChestRewardClick",
    ];

    private static GameController Level => GameController.Instance;

    /// <summary>The hammer-smash scene has no battle to start.</summary>
    private static bool IsSmashing => Level.levelController.GetLevelType() == LevelType.HammerSmashing;

    /// <summary>The bubbles that can be tapped, in reading order.</summary>
    public static List<Emoji> Bubbles() =>
        [.. World.FindAll<Emoji>().Where(bubble => bubble.IsTappable).OrderByDescending(bubble => PointOf(bubble).Y)];

    public static Vector2 PointOf(Emoji bubble) => Camera.Main.WorldToScreen(bubble.Object.Position);

    [Step("choose")]
    public void Choose(Answer answer)
    {
        if (!TryUntil(() => TryChoose(answer), stride: 6))
            Until(() => false, $"a {answer.ToString().ToLowerInvariant()} bubble", seconds: 0);
    }

    /// <summary>Taps one bubble as soon as a finger would hit it.</summary>
    public void TapBubble(Emoji bubble)
    {
        Until(() => CanTap(bubble), $"the bubble of {bubble.Owner.Object.Name}");
        TapPoint(PointOf(bubble));
        // The level withdraws the other bubbles in its next frame.
        Frames(1);
    }

    [Step("win")]
    public void Win()
    {
        Until(() => Level.battleState != BattleState.PreBattle || IsSmashing, "the level to start");
        if (IsSmashing && CanTap(SmashButton))
            Tap(SmashButton);
        if (IsSmashing && App.IsPaused)
            Advert();
        for (var since = Time.Now; Level.battleState != BattleState.Win; Frames(6))
        {
            var isBonus = Level.levelController.GetLevelType() is LevelType.KillingFree or LevelType.HammerSmashing;
            if (TryChoose(Answer.Right) || (isBonus && (TryChoose(Answer.Wrong) || TryMoveOn())))
                since = Time.Now;
            if (Time.Now - since > Patience * 2 || App.HasQuit)
                Until(() => false, "the level to be won", seconds: 0);
        }
    }

    [Step("advance")]
    public void Advance(int levels)
    {
        for (var i = 0; i < levels; i++)
        {
            StartBattle();
            Win();
            GoHome();
        }
    }

    /// <summary>Closes whatever is open, and starts the level that is ready.</summary>
    public void StartBattle()
    {
        GoHome();
        if (IsSmashing)
            return;
        Tap(PlayButton);
        Until(() => Level.battleState == BattleState.InBattle, "the battle to start");
    }

    /// <summary>Closes whatever opens until the home screen is free.</summary>
    public void GoHome()
    {
        for (var start = Time.Now; !IsHome() || !StaysHome(); Frames(15))
        {
            if (Time.Now - start > LongestLevel || App.HasQuit)
                Until(() => false, "the home screen", seconds: 0);
            // A trial starts the level, so taking the free one leads home only by way of a retry.
            if (
                !TryMoveOn()
                && GameManagerData.Inst.IsLending
                && Level.battleState == BattleState.InBattle
                && TryTap("MainPanelUI.OnClickRetry")
                && App.IsPaused
            )
                Advert(AdvertAnswer.Skip);
        }

        // Some panels open a moment after the home screen has come back.
        bool StaysHome() => !TryUntil(() => !IsHome(), seconds: 0.5, stride: 30);
    }

    /// <summary>Opens each screen that the home screen has a button for, and leaves it again.</summary>
    public void VisitEveryScreen()
    {
        GoHome();
        foreach (var button in Sight.Buttons().Select(found => found.Button.Id).Except([PlayButton, SmashButton]))
        {
            TryTap(button);
            Wait(0.3);
            if (!IsHome())
                GoHome();
        }
    }

    public bool IsHome() => Level.battleState == BattleState.PreBattle && (CanTap(PlayButton) || CanTap(SmashButton));

    /// <summary>After a loss, watches the video that rewinds it.</summary>
    public void Rewind()
    {
        Tap("VotingCanvas.RewindStep");
        Advert();
    }

    private static bool CanTap(Emoji bubble) =>
        Level.battleState == BattleState.InBattle
        && new Area(Vector2.Zero, Screen.Size).Contains(PointOf(bubble))
        && InputController.Pick(PointOf(bubble), out var hit)
        && hit.Collider.Object == bubble.Object
        && InputController.WouldTake(PointOf(bubble), hit)
        && UiTree.HitTest(UiTree.Collect(), PointOf(bubble)) is null;

    public bool TryChoose(Answer answer)
    {
        if (
            Bubbles().Find(bubble => bubble.isTrueOption == (answer == Answer.Right) && CanTap(bubble)) is not { } found
        )
            return false;
        TapBubble(found);
        return true;
    }

    /// <summary>Taps the button that leads on from whatever is open, if there is one.</summary>
    public bool TryMoveOn()
    {
        var buttons = Sight.Buttons();
        foreach (var handler in onward)
        {
            var index = buttons.FindIndex(found =>
                found.Button.Id.Split('.')[^1].Contains(handler) || found.Button.Id == handler
            );
            if (index < 0)
                continue;
            TapPoint(buttons[index].Point);
            return true;
        }
        return false;
    }

    partial void DescribeLevel(JsonObject state)
    {
        if (GameController.Instance?.levelController is not { } level)
            return;
        state["levelType"] = level.GetLevelType().ToString();
        state["battleState"] = Level.battleState.ToString();
        state["bubbles"] = new JsonArray([
            .. Bubbles()
                .Select(bubble => new JsonObject
                {
                    ["type"] = bubble.CurEmoji.ToString(),
                    ["owner"] = bubble.Owner.Object.Name,
                    ["right"] = bubble.isTrueOption,
                    ["x"] = (int)PointOf(bubble).X,
                    ["y"] = Screen.Height - (int)PointOf(bubble).Y,
                }),
        ]);
    }
}
