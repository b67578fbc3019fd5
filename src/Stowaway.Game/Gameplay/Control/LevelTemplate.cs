namespace Stowaway.Game;

/// <summary>
/// A level of any kind as its file describes it. The folder under content/levels/ says which kind it is.
/// </summary>
public abstract class LevelTemplate : ContentRecord, IContentValue<LevelTemplate>
{
    private static readonly Dictionary<string, Type> kinds = new()
    {
        ["normal"] = typeof(NormalLevel),
        ["boss"] = typeof(BossLevel),
        ["killing-free"] = typeof(KillingFreeData),
        ["hammer-smash"] = typeof(HammerSmashLevel),
    };

    public abstract LevelType levelType { get; }

    /// <summary>The file's path under content/levels/, without its ending.</summary>
    public string Name => Source.File["levels/".Length..^".yaml".Length];

    public static LevelTemplate FromContent(string text) =>
        kinds.TryGetValue(text.Split('/')[0], out var kind) && Content.Exists($"levels/{text}.yaml")
            ? (LevelTemplate)Content.Load($"levels/{text}.yaml", kind)
            : throw new FormatException("expected the name of a file in content/levels/, such as normal/01");

    public ILevelController Instantiate() => new Template("Level", Build).Instantiate().Require<ILevelController>();

    /// <summary>Fills the inactive root, and adds the level's controller to it.</summary>
    protected abstract void Build(SceneObject root);
}
