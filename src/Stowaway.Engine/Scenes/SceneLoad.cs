namespace Stowaway.Engine;

/// <summary>A scene on its way in. Its progress stands at 0.9 while it is built but not yet activated.</summary>
public sealed class SceneLoad
{
    private readonly Template scene;
    private readonly bool additive;
    private SceneObject? root;

    internal SceneLoad(Template scene, bool additive) => (this.scene, this.additive) = (scene, additive);

    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; private set; }

    internal void Build()
    {
        // A scene that fails to build counts as done, so that its fault is reported once and not every frame.
        IsDone = true;
        root = scene.Instantiate(active: false);
        (IsDone, Progress) = (false, 0.9f);
    }

    internal void Advance()
    {
        if (root is null)
        {
            Build();
            return;
        }
        if (!AllowActivation)
            return;
        (IsDone, Progress) = (true, 1);
        if (!additive)
        {
            foreach (var other in World.Roots.FindAll(o => o != root && !o.SurvivesLoads))
                other.DestroyNow();
        }
        root.SetActive(true);
    }
}
