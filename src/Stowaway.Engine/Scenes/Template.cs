namespace Stowaway.Engine;

/// <summary>A recipe for an object. A copy is built while inactive, so all of it is wired before any of it wakes.</summary>
public sealed class Template
{
    private static readonly Dictionary<string, Template> resources = [];
    private readonly Func<SceneObject> makeRoot;
    private readonly Action<SceneObject> build;

    static Template() => Statics.OnReset(resources.Clear);

    public Template(string name, Action<SceneObject> build)
        : this(name, () => new SceneObject(name, active: false), build) { }

    internal Template(string name, Func<SceneObject> makeRoot, Action<SceneObject> build) =>
        (Name, this.makeRoot, this.build) = (name, makeRoot, build);

    public int Id { get; } = World.NextId();
    public string Name { get; }

    /// <summary>Makes a template loadable by its name.</summary>
    public static void Register(Template template) => resources[template.Name] = template;

    public static Template? Load(string name) => resources.GetValueOrDefault(name);

    /// <summary>Makes a copy at a local place under a parent.</summary>
    public SceneObject Instantiate(
        SceneObject? parent = null,
        Vector3 position = default,
        Quaternion? rotation = null,
        bool active = true
    )
    {
        var copy = makeRoot();
        copy.Template = this;
        copy.SetParent(parent);
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation ?? Quaternion.Identity);
        build(copy);
        copy.SetActive(active);
        return copy;
    }
}
