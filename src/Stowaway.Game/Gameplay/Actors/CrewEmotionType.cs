/*
 * Numbers the feelings so that each value is the index of its particles in an agent's
 * emotionParticleList, where slot 0 is empty.
 */
namespace Stowaway.Game;

public enum CrewEmotionType : byte
{
    Angry = 1,
    Scare = 2,
    Panic = 3,
    Happy = 4,
    Enjoy = 5,
    Curious = 6,
    Surprise = 7,
    Thinking = 8,
    YellAt = 9,
}
