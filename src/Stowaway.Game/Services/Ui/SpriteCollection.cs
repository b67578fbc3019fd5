/*
 * Holds shared pictures loaded from a content table and picks emoji from numbered sets. OnLoaded
 * checks the emoji sets, and GetEmoji relies on that check for its index arithmetic.
 */
namespace Stowaway.Game;

/// <summary>The pictures that several features share.</summary>
[ContentFile(File)]
public sealed class SpriteCollection : ContentRecord
{
    public const string File = "tables/sprites.yaml";

    public required Picture hammerRewardSprite;
    public required Picture hammerSilverRewardSprite;
    public required Picture goldRewardSprite;
    public required Picture gold1;
    public required Picture gold2;
    public required Picture KeyWhitle;
    public required Picture KeyYellow;
    public required Picture bonusLevelIcon;
    public required Picture bossLevelIcon;
    public required Picture[] goldPacks;
    public required Picture[] hammers;
    public required Picture[][] emojiList;
    public required Dictionary<SkinType, Material> SkinMaterialDict;

    /// <param name="emojiCollection">The set, counted from 1 and wrapping around.</param>
    /// <returns>The set's last picture for a type beyond its end.</returns>
    public Picture GetEmoji(int emojiCollection, EmojiType emojiType)
    {
        // With 3 sets, 1 gives index 0, 3 gives 2 and 4 wraps to 0; zero and negatives count as 1.
        var set = emojiList[(Math.Max(emojiCollection, 1) - 1) % emojiList.Length];
        return set[Math.Min((int)emojiType, set.Length - 1)];
    }

    /// <summary>
    /// An empty list would make GetEmoji divide by zero, and an empty set would make it read index
    /// -1.
    /// </summary>
    protected override void OnLoaded() =>
        Expect(emojiList.Length > 0 && emojiList.All(set => set.Length > 0), "at least one emoji set, none empty");
}
