namespace Stowaway.Engine;

/// <summary>Clips and the transitions between them. Every clip is also a state of the same name.</summary>
[ContentFile("animations/*.yaml")]
public sealed class AnimationSet : ContentRecord, IContentValue<AnimationSet>
{
    private static readonly AssetShelf<AnimationSet> shelf = new(
        "animations",
        ".yaml",
        (_, file) => Content.Load<AnimationSet>(file),
        _ => new()
    );

    /// <summary>Sets whose clips this one takes over, unless it has one of the same name. Their transitions come after its own.</summary>
    public AnimationSet[] Include { get; init; } = [];

    /// <summary>The first state. A set without one is a library of clips, and its names are checked by those that include it.</summary>
    public string? Start { get; init; }
    public Dictionary<string, AnimationClip> Clips { get; init; } = [];
    public List<AnimationTransition> Transitions { get; init; } = [];

    internal Dictionary<int, AnimationClip> States { get; } = [];

    public static AnimationSet Get(string name) => shelf.Get(name);

    public static AnimationSet FromContent(string text) => shelf.Require(text);

    protected internal override void OnLoaded()
    {
        foreach (var (name, clip) in Clips)
            (clip.Name, clip.Hash) = (name, Animator.Hash(name));
        foreach (var (name, clip) in Include.SelectMany(set => set.Clips))
            Clips.TryAdd(name, clip);
        Transitions.AddRange(Include.SelectMany(set => set.Transitions));
        foreach (var clip in Clips.Values)
            States[clip.Hash] = clip;
        if (Start is null)
            return;
        ExpectClips(SourceOf(nameof(Start)), [Start]);
        foreach (var clip in Clips.Values)
            ExpectClips(clip.Source, [clip.Next, .. clip.Variants]);
        foreach (var transition in Transitions)
            ExpectClips(transition.Source, [transition.To, .. transition.From, .. transition.Except]);
    }

    private void ExpectClips(ContentSource user, string?[] names)
    {
        if (Array.Find(names, name => name is not null && !Clips.ContainsKey(name)) is { } unknown)
            throw user.Error($"expected the name of a clip, not '{unknown}'");
    }
}
