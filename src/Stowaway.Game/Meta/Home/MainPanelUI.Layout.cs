/*
 * Builds the main panel's controls and keeps the references that the rest of the class switches on
 * and off. The tap area comes first because the shades and the play prompt are its children and
 * vanish with it. The settings menu gets a canvas of its own.
 */
namespace Stowaway.Game;

public sealed partial class MainPanelUI
{
    /// <summary>
    /// Both positions share X = 0, so the button travels straight up or down, 248 units each way.
    /// </summary>
    private static readonly Vector2 hintButShowPos = new(0, 88);
    private static readonly Vector2 hintButHidePos = new(0, -160);

    /// <summary>
    /// Null until Build has run, so nothing that touches these controls may be called before it.
    /// </summary>
    private Button settingButGo = null!;
    private Button tapToPlayGo = null!;
    private Button pauseBut = null!;
    private Button hintBut = null!;
    private UiRect CrewCountGo = null!;
    private Label crewCountTxt = null!;

    public Button retryBtnGo { get; private set; } = null!;
    public KillingFreeUIHome killingfreehome { get; private set; } = null!;
    public Setting setting { get; private set; } = null!;
    public LevelBarUI levelBar { get; private set; } = null!;

    protected override void Build(UiRect content)
    {
        tapToPlayGo = content.AddTapArea(TapToPlay);
        AddShade(Anchor.Top, turn: 0);
        AddShade(Anchor.Bottom, turn: 180);
        BuildPlayPrompt(
            tapToPlayGo
                .AddRect("Prompt")
                .At(Anchor.Bottom, 0, PlayPrompt.UsualY)
                .Add(new PlayPrompt())
                .Rect.Moving(Motion.Pulse)
        );
        levelBar = content.AddRect("LevelBar").At(Anchor.Top, 0, -238).Add(new LevelBarUI());

        killingfreehome = content.AddGroup("Killing free").Hidden().Add(new KillingFreeUIHome());
        var menu = Canvas.Create("Settings", content, UiOrder.Menu);
        setting = menu.Add(new Setting());
        // Shares its corner with the retry button below. SetHomeUI and SetBattleUI show one and
        // hide the other.
        settingButGo = menu.AddIconButton("icons/settings", ButtonColor.Blue, OnClickSetting)
            .At(Anchor.TopLeft, 88, -88);
        retryBtnGo = content.AddIconButton("icons/retry", ButtonColor.Blue, OnClickRetry).At(Anchor.TopLeft, 88, -88);
        pauseBut = content.AddIconButton("icons/pause", ButtonColor.Blue, OnPauseClick).At(Anchor.TopLeft, 224, -88);

        CrewCountGo = content.AddImage("home/counter", 220, 84).At(Anchor.Top, 14, -88).Rect;
        CrewCountGo.AddImage("icons/crew", 112).At(Anchor.Left, 14, 4);
        crewCountTxt = CrewCountGo.AddLabel("", 52, 130).At(26, 0);

        // Starts at the hidden position and waits for SlideHint. CheckShowHintBut replaces the
        // caption according to whether the hint is free.
        hintBut = content.AddVideoButton("提示", OnHintClick, 400, 124).At(Anchor.Bottom, 0, hintButHidePos.Y);
        hintBut.AddImage("icons/hint", 132).At(Anchor.Left, 4, 14).Turned(12).Moving(Motion.Wiggle);
    }

    /// <summary>Darkens an edge of the home screen, so that the bars stand out from the deck.</summary>
    private void AddShade(Vector2 edge, float turn) =>
        tapToPlayGo
            .AddImage("home/shade", Screen.Width + 80, 380)
            .Pivoted(Anchor.Top)
            .At(edge, 0, turn == 0 ? 4 : -4)
            .Turned(turn);

    private static void BuildPlayPrompt(UiRect prompt)
    {
        // The 600 by 140 face is twice PlayPrompt's HalfWidth and HalfHeight. Change them
        // together, or the prompt will misjudge when it covers the imposter.
        var row = prompt.AddImage(Buttons.FaceOf(ButtonColor.Green), 600, 140).AddRow(18).At(0, 8);
        row.AddImage("icons/play", 76);
        row.AddLabel("TAP_TO_PLAY", 72, 440).Hugs = true;
    }
}
