/*
 * Offers a single bubble to the player through a static method that other tasks can also call for
 * their own bubbles.
 */
namespace Stowaway.Game;

public sealed class ShowOptionAction(SharedOption option, EmojiType emojiType, bool isTrueOption) : LevelTask
{
    public override void OnStart() => Show(option, emojiType, isTrueOption);

    /// <summary>Offers a bubble, unless the hint rules it out.</summary>
    internal static void Show(SharedOption option, EmojiType type, bool isTrueOption)
    {
        // Taps are enabled even if no bubble is shown, as when a hint suppresses a wrong option.
        InputController.Instance.CanClick = true;
        if (type != EmojiType.None && (isTrueOption || !IsHint))
            option.Value?.ShowEmoji(type, canClick: true, isTrueOption);
    }
}
