namespace Tamsel.Core.Runtime;

/// <summary>A member of the <see cref="TickManager"/>.</summary>
public interface ITickable
{
    /// <summary>The member's group.</summary>
    int GetId();
    void OnTickableEnabled();
    void OnTickableDisabled();
    void OnTickableUpdated(float dt);
    void SetListIndex(int index);
    int GetListIndex();
}
