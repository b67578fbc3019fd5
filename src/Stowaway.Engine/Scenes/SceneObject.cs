namespace Stowaway.Engine;

/// <summary>A named place in the hierarchy with a transform, children and components.</summary>
public partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        ActiveSelf = active;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        ActiveInHierarchy = active && (parent?.ActiveInHierarchy ?? true);
        Siblings.Add(this);
    }

    public int Id { get; } = World.NextId();
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool ActiveSelf { get; private set; }
    public bool ActiveInHierarchy { get; private set; }
    public bool IsAlive { get; private set; } = true;

    /// <summary>The template that this object is a copy of, if any.</summary>
    public Template? Template { get; internal set; }
    internal bool SurvivesLoads { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? World.Roots;

    /// <summary>Makes an empty child.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default, bool active = true) =>
        new(name, this, active) { LocalPosition = localPosition };

    /// <summary>Attaches a component, which wakes at once if the object is active.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || !IsAlive)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under another, keeping its local values unless told to keep its place.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        if (!IsAlive || parent == Parent)
            return;
        var (position, rotation) = (Position, Rotation);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPlace)
            (Position, Rotation) = (position, rotation);
        RefreshActivity();
    }

    /// <summary>Reorders the object among its siblings; in the interface, later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Siblings.Remove(this))
            Siblings.Insert(Math.Clamp(index, 0, Siblings.Count), this);
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Lifts the object to the top of the hierarchy and lets it outlive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null, keepWorldPlace: true);
        SurvivesLoads = true;
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        SetActive(false);
        IsAlive = false;
        for (var i = 0; i < components.Count; i++)
            components[i].Detach();
        while (children.Count > 0)
        {
            var child = children[^1];
            child.DestroyNow();
            children.Remove(child);
        }
        Siblings.Remove(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void RefreshActivity()
    {
        var active = ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;
        // Flags first, so that a waking component sees the whole branch as active.
        using var affected = Scratch<Component>.Rent();
        Spread(active, affected.Items);
        if (active)
            Component.SortByExecutionOrder(affected.Items);
        foreach (var component in affected.Items)
            component.RefreshState();
    }

    private void Spread(bool active, List<Component> affected)
    {
        ActiveInHierarchy = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.ActiveSelf)
                child.Spread(active, affected);
        }
    }
}
