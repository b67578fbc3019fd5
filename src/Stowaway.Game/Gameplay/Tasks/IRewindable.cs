namespace Stowaway.Game;

/// <summary>A step that a rewind can undo.</summary>
public interface IRewindable
{
    /// <summary>Records what the step is about to change, and reports the step to its tree.</summary>
    void GetOriginalState();

    void Rewind();
}
