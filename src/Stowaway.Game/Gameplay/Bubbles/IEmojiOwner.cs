namespace Stowaway.Game;

/// <summary>What a bubble belongs to: an agent or a machine.</summary>
public interface IEmojiOwner
{
    SceneObject Object { get; }

    Agent? GetAgent();

    Machine? GetMachine();

    bool IsAgent();
}
