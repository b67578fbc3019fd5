/*
 * Gives names to the strings that tell the advert managers which placement to open or close. The
 * values are the publisher's identifiers, so a changed one no longer matches the placement it
 * stood for.
 */
namespace Stowaway.Game;

/// <summary>The publisher's names for the places where adverts show.</summary>
public static class Placement
{
    /// <summary>
    /// The names follow the use in the game and can differ from the value: SuitTrial is
    /// "level_win_mfzs", while LevelWin further down is "level_win". Do not swap one for the other.
    /// </summary>
    public const string ChestKeys = "box_mfzs";
    public const string WeaponCraft = "dj_mfzs";
    public const string ExtraSlotSpin = "extra_mfzs";
    public const string BestReward = "fast_mfzs";
    public const string SpecialOffer = "gift_mfzs";
    public const string TripleGold = "gold_mfzs";
    public const string FreeGold = "home_mfzs";
    public const string HammerSmash = "item_mfzs";
    public const string Rewind = "level_fail_mfzs";
    public const string SuitTrial = "level_win_mfzs";
    public const string Hint = "mission_mfzs";
    public const string Retry = "pass_mfzs";
    public const string LuckySpin = "rotary_mfzs";
    public const string CostumeCell = "shop_mfzs";
    public const string TripleReward = "sign_mfzs";
    public const string CostumeProgress = "skin_mfzs";

    public const string LevelWin = "level_win";
    public const string LevelFail = "level_fail";
    public const string GameIn = "game_in";
    /// <summary>
    /// QuitUI opens this one just before it shows its dialog.
    /// </summary>
    public const string ExitGame = "exit_game";
    public const string Banner = "banner";

    /// <summary>The large native advert over the lower screen.</summary>
    public const string LoadMsg = "load_msg";

    /// <summary>The small native advert on the home screen.</summary>
    public const string MiniVideo = "mini_video";
}
