namespace Tamsel.Core.Runtime;

/// <summary>A component that is ticked while it is enabled.</summary>
public abstract class TickableBehaviour : Component, ITickable
{
    private int listIndex = -1;
    private bool isAdded;

    /// <summary>A class that wants a group of its own returns <c>GroupOf&lt;Itself&gt;()</c>.</summary>
    public virtual int GetId() => GroupOf<TickableBehaviour>();

    public virtual void OnTickableEnabled()
    {
        if (isAdded)
            return;
        TickManager.Instance.AddTickable(this);
        isAdded = true;
    }

    public virtual void OnTickableDisabled()
    {
        if (isAdded)
            TickManager.Instance.RemoveTickable(this);
        isAdded = false;
    }

    public virtual void OnTickableUpdated(float dt) { }

    public virtual void SetListIndex(int index) => listIndex = index;

    public virtual int GetListIndex() => listIndex;

    protected static int GroupOf<T>() => typeof(T).MetadataToken;

    protected override void OnEnable() => OnTickableEnabled();

    protected override void OnDisable() => OnTickableDisabled();
}
