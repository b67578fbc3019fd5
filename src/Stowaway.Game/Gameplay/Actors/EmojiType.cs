namespace Stowaway.Game;

/// <summary>What a bubble shows. The value is its place in each set of <see cref="SpriteCollection.emojiList"/>.</summary>
public enum EmojiType : byte
{
    None,
    Angry,
    Fear,
    Panic,
    Devil,
    Fix,
    Break,
    Kill,
    Door,
    Vent,
    YellAt,
    Crane,
    Electric,
    Gas,
    Furnace,
}
