namespace Stowaway.Engine;

public partial class SceneObject
{
    /// <summary>The first component of a class or interface on this object, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Searches this object and all below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    public IEnumerable<T> AllInChildren<T>() => Descendants().SelectMany(o => o.components).OfType<T>();

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Descendants() => children.SelectMany(c => c.Descendants()).Prepend(this);

    public SceneObject? Find(string name) => Descendants().FirstOrDefault(o => o.Name == name);

    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Calls the public method of that name on every component that has one.</summary>
    public void SendMessage(string name, string? argument = null)
    {
        for (var i = 0; i < components.Count; i++)
            Messages.Deliver(components[i], name, argument);
    }

    /// <summary>Sends the message to this object and all below it.</summary>
    public void BroadcastMessage(string name, string? argument = null)
    {
        SendMessage(name, argument);
        for (var i = 0; i < children.Count; i++)
            children[i].BroadcastMessage(name, argument);
    }
}
