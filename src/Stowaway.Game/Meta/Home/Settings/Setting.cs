/*
 * Runs a menu bar that opens by growing in width and closes by shrinking to zero, both through
 * Slide. While it is open an invisible tap area is active: it catches taps that should close the
 * menu, and its state is what IsOpen reports. OnStart picks the sound setting, applies it and
 * stores it. SetSoundOnOff then copies the controller's state onto the sound button, so it has to
 * follow each change.
 */
using Tamsel.RemoteConfig;

namespace Stowaway.Game;

/// <summary>The small menu that slides out of the home screen's settings button.</summary>
public sealed class Setting : UiComponent
{
    /// <summary>
    /// One button of 112 plus a gap of 16, which OnAttach derives by subtracting 112.
    /// </summary>
    private const float ButtonPitch = 128;

    private Button tapReceiver = null!;
    private UiRect settingBarRect = null!;
    private StackLayout buttons = null!;
    private Button volumeBut = null!;
    private Image gachCheo = null!;

    /// <summary>The sound switch as this run found it.</summary>
    public bool IsOnSound { get; private set; }
    /// <summary>
    /// Turns false as soon as closing begins, while the bar is still narrowing.
    /// </summary>
    public bool IsOpen => tapReceiver.Object.ActiveSelf;

    /// <summary>Opens the menu, or closes it if it is open.</summary>
    public void SettingClick()
    {
        if (IsOpen)
        {
            SettingClose();
            return;
        }
        DoOut();
        Vessik.EventManager.eventManager.DispatchEvent(Vessik.EventManager.OpenYuans);
    }

    public void SettingClose()
    {
        DoIn();
        Quorn.ADManager.Instance.CloseAd(Placement.LoadMsg);
    }

    public void DoIn() => Slide(open: false, width: 0);

    public void DoOut()
    {
        // The settings panel can switch the sound too without touching this button, so it is
        // refreshed at each opening.
        SetSoundOnOff();
        // Room for each button plus 92 for the ends: three buttons make 92 + 3 * 128 = 476.
        Slide(open: true, width: 92 + ButtonPitch * buttons.Object.Children.Count);
    }

    public void VolumeClick()
    {
        Log.Error("点击声音按钮");
        SettingActions.ToggleSound();
        SetSoundOnOff();
    }

    /// <summary>Puts sound and music back to how the last start left them.</summary>
    public void ApplyStoredSound()
    {
        // Reads the flag that GetRemoteConfig writes; a missing one counts as on.
        SettingActions.SetSound(Prefs.GetFlag(RemoteConfigParameters.IS_ON_SOUND, fallback: true));
        SetSoundOnOff();
    }

    public void RateClick()
    {
        SettingClose();
        SettingActions.Rate();
    }

    public void MoreClick()
    {
        SettingClose();
        UIMainManager.Instance.SettingPanel.Show();
    }

    protected override void OnAttach()
    {
        tapReceiver = this.AddTapArea(SettingClose).Cancels().Hidden();
        var bar = this.AddImage("home/out_ui_kuang", 0, 152).Pivoted(Anchor.Left).At(Anchor.TopLeft, 88, -88).Hidden();
        (bar.BlocksPointer, bar.Rect.Clips, settingBarRect) = (true, true, bar.Rect);
        buttons = bar.AddRow(ButtonPitch - 112).Pivoted(Anchor.Right).At(Anchor.Right, -28, 0);
        volumeBut = buttons.AddIconButton("icons/sound", ButtonColor.Green, VolumeClick, 112);
        gachCheo = volumeBut.AddImage("icons/slash", 96).At(0, 4);
        buttons.AddIconButton("icons/star", ButtonColor.Blue, RateClick, 112);
        buttons.AddIconButton("icons/info", ButtonColor.Blue, MoreClick, 112);
    }

    protected override void OnStart() => GetRemoteConfig();

    /// <summary>The configuration's sound switch counts on the very first start only.</summary>
    private void GetRemoteConfig()
    {
        // The marker is read here and set further down, so the configuration decides once and
        // later starts keep what the sound controller holds.
        IsOnSound = Prefs.GetFlag(PrefKeyParameter.IS_GET_SOUND_REMOTE)
            ? SoundController.Instance.IsSoundOn
            : GameManager.Instance.gameConfig.isSoundOn;
        SettingActions.SetSound(IsOnSound);
        SetSoundOnOff();
        Prefs.SetFlag(PrefKeyParameter.IS_GET_SOUND_REMOTE, true);
        Prefs.SetFlag(RemoteConfigParameters.IS_ON_SOUND, IsOnSound);
        Prefs.Flush();
    }

    private void SetSoundOnOff()
    {
        var on = SoundController.Instance.IsSoundOn;
        gachCheo.SetActive(!on);
        volumeBut.SetColor(on ? ButtonColor.Green : ButtonColor.Grey);
    }

    private void Slide(bool open, float width)
    {
        tapReceiver.SetActive(open);
        var bar = settingBarRect;
        // A bar being closed stays visible while it narrows and is hidden on completion; closing
        // one already hidden does not make it flash up.
        bar.SetActive(open || bar.ActiveSelf);
        // A closing tween left running would fight over the width and, on finishing, hide a bar
        // that has just been reopened.
        bar.KillTweens();
        TweenShortcuts
            .Between(bar, bar, () => bar.Size.X, x => bar.Size = bar.Size with { X = x }, width, 0.3f, float.Lerp)
            .OnComplete(() => bar.SetActive(open));
    }
}
