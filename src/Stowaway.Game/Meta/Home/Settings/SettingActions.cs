namespace Stowaway.Game;

/// <summary>What the settings menu, the settings panel and the rate prompt have in common.</summary>
public static class SettingActions
{
    public static void SetSound(bool on)
    {
        SoundController.Instance.SetMusicOn(on);
        SoundController.Instance.SetSoundOn(on);
    }

    /// <summary>Flips effects and music together.</summary>
    public static void ToggleSound()
    {
        SetSound(!SoundController.Instance.IsSoundOn);
        SoundController.Instance.ChangeBackgroundMusic(SoundType.Background);
    }

    /// <summary>Takes the player to where the game is rated, and never asks again.</summary>
    public static void Rate()
    {
        GameManager.Instance.PlayerProfile.IsRate = true;
        if (Device.Platform is PlatformKind.Android or PlatformKind.Editor)
            Device.Get<IWebPages>().OpenStorePage();
        else
            Device.Get<IReviewPrompt>().Request();
    }
}
