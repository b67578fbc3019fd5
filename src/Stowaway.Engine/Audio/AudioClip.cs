namespace Stowaway.Engine;

/// <summary>A sound. Its samples are made only when there is somebody to hear them.</summary>
public sealed class AudioClip : IContentValue<AudioClip>
{
    private static readonly AssetShelf<AudioClip> shelf = new(
        "sounds",
        ".yaml",
        (name, file) => new(name, Content.Load<SoundRecipe>(file)),
        name => new(name, new SoundRecipe { Length = 0.1f, Voices = [] })
    );
    private readonly Lazy<short[]> samples;

    public AudioClip(string name, SoundRecipe recipe)
    {
        (Name, Length) = (name, recipe.Length);
        samples = new(() => Array.ConvertAll(Synthesiser.Render(recipe), sample => (short)(sample * short.MaxValue)));
    }

    public static IEnumerable<string> Names => shelf.Names;
    public string Name { get; }
    public float Length { get; }

    /// <summary>Synthesised on first use, on any thread.</summary>
    public short[] Samples => samples.Value;
    internal bool IsSynthesised => samples.IsValueCreated;

    /// <summary>The sound content/sounds/NAME.yaml.</summary>
    public static AudioClip Get(string name) => shelf.Get(name);

    public static AudioClip FromContent(string text) => shelf.Require(text);

    public override string ToString() => Name;
}
