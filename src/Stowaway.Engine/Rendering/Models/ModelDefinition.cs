namespace Stowaway.Engine;

/// <summary>A model as primitives on named bones. Everything is placed in the model's own space, which faces +Z.</summary>
[ContentFile("models/*.yaml")]
public sealed class ModelDefinition : ContentRecord
{
    /// <summary>Another model whose bones and colour slots this one shares, such as the body that a hat is worn on.</summary>
    public Model? Skeleton { get; init; }

    /// <summary>Colours that can be swapped while the game runs, with their defaults.</summary>
    public Dictionary<string, Color> Slots { get; init; } = [];

    /// <summary>Parents come before their children.</summary>
    public Dictionary<string, BoneDefinition> Bones { get; init; } = [];
    public List<ModelPart> Parts { get; init; } = [];
    public AnimationSet? Animation { get; init; }

    /// <summary>The width of the blob shadow; 0 for none.</summary>
    public float Shadow { get; init; }

    protected internal override void OnLoaded() => new Model(Source.File, this).Validate();
}

public sealed class BoneDefinition : ContentRecord
{
    public string? Parent { get; init; }

    /// <summary>The pivot.</summary>
    public Vector3 At { get; init; }

    /// <summary>Adds the bone's twin across X: "armL" gives "armR".</summary>
    public bool Mirror { get; init; }
}
