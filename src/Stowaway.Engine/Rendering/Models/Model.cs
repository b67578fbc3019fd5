/*
 * Resolves a definition into numbered lists of bones and slots, and bakes its meshes from them
 * when they are first read. The constructor starts from the skeleton's lists, or from a lone root
 * and white, then adds the definition's own entries. Positions in these lists are the numbers that
 * MeshBaker writes into vertices, so their order matters. The constructor does not call Validate;
 * ModelDefinition does so on loading.
 */
namespace Stowaway.Engine;

public readonly record struct Bone(string Name, int Parent, Vector3 Pivot);

/// <summary>A loaded model. Bone 0 is the model's own object and slot 0 is plain white; its mesh is made on first use.</summary>
public sealed class Model : IContentValue<Model>
{
    /// <summary>
    /// Bone 0, the skeleton's bones and mirrored twins all count towards this.
    /// </summary>
    public const int MostBones = 40;
    public const int MostSlots = 12;
    private const int MostTrianglesToRefine = 4000;
    private static readonly AssetShelf<Model> shelf = new(
        "models",
        ".yaml",
        (name, file) => new(name, Content.Load<ModelDefinition>(file)),
        name => new(name, new())
    );
    private readonly List<Bone> bones;
    private readonly List<(string Name, Color Color)> slots;
    private readonly Lazy<Mesh> mesh;
    private readonly Lazy<Mesh> fineMesh;

    /// <summary>Makes a model from parts put together in code. Keep it: each one's mesh stays on the graphics card.</summary>
    public Model(string name, ModelDefinition definition)
    {
        (Name, Definition) = (name, definition);
        // The lists are copied, so additions here leave the skeleton alone while shared bones and
        // slots keep its numbers.
        bones = [.. definition.Skeleton?.bones ?? [new Bone("", -1, default)]];
        slots = [.. definition.Skeleton?.slots ?? [("", Color.White)]];
        foreach (var (slot, color) in definition.Slots)
        {
            // A known slot is recoloured in place: over a skeleton with "", "skin" and "shirt", a
            // new "shirt" stays 2 and "hat" becomes 3.
            if (SlotIndex(slot) is var index and > 0)
                slots[index] = (slot, color);
            else
                slots.Add((slot, color));
        }
        foreach (var (bone, about) in definition.Bones)
            AddBone(bone, about);
        mesh = new(() => new MeshBaker(this, fine: false).Bake());
        // Above 12,000 indices, outline included, the plain mesh itself is returned. Reading the
        // fine mesh therefore bakes the plain one too.
        fineMesh = new(() =>
            Mesh.Indices.Length > 3 * MostTrianglesToRefine ? Mesh : new MeshBaker(this, fine: true).Bake()
        );
    }

    public static IEnumerable<string> Names => shelf.Names;
    public string Name { get; }
    public ModelDefinition Definition { get; }
    public IReadOnlyList<Bone> Bones => bones;
    public IReadOnlyList<(string Name, Color Color)> Slots => slots;
    public Mesh Mesh => mesh.Value;

    /// <summary>A rounder mesh for close-ups and icons. Large models have none but the plain one.</summary>
    public Mesh FineMesh => fineMesh.Value;
    /// <summary>
    /// Asks without baking, so a caller can avoid the cost in the middle of a frame.
    /// </summary>
    internal bool HasFineMesh => fineMesh.IsValueCreated;

    /// <summary>The model content/models/NAME.yaml.</summary>
    public static Model Get(string name) => shelf.Get(name);

    public static Model FromContent(string text) => shelf.Require(text);

    /// <summary>
    /// Gives -1 for an unknown name and 0 for the root, so callers test for more than 0 to find a
    /// named bone.
    /// </summary>
    public int BoneIndex(string name) => bones.FindIndex(bone => bone.Name == name);

    public int SlotIndex(string name) => slots.FindIndex(slot => slot.Name == name);

    public override string ToString() => Name;

    /// <summary>
    /// Only a final capital L or R is swapped: "armL" gives "armR", while "head" and "" come back
    /// unchanged.
    /// </summary>
    internal static string TwinOf(string bone) =>
        bone.EndsWith('L') ? bone[..^1] + "R"
        : bone.EndsWith('R') ? bone[..^1] + "L"
        : bone;

    internal void Validate()
    {
        if (bones.Count > MostBones || slots.Count > MostSlots)
            throw Definition.Source.Error($"expected fewer than {MostBones} bones and {MostSlots} slots");
        Definition.Parts.ForEach(Validate);
    }

    private void Validate(ModelPart part)
    {
        if (part.Bone is not null && BoneIndex(part.Bone) < 0)
            throw part.Source.Error($"expected one of the model's bones, not '{part.Bone}'");
        foreach (var color in part.Colors.Values.Append(part.Color))
        {
            // Null passes because the part then inherits its colour. Index 0 is refused along with
            // -1, so an empty name is no slot. The values of Colors are checked against this
            // model's slots, not the included one's.
            if (color is not null && SlotIndex(color) <= 0 && !Color.TryParse(color, out _))
                throw part.Source.Error(
                    $"expected a quoted colour such as \"#FFC531\" or one of the model's slots, not '{color}'"
                );
        }
        part.Parts.ForEach(Validate);
    }

    private void AddBone(string name, BoneDefinition about)
    {
        // No parent means "", which is bone 0. Only bones added so far are searched, so a parent's
        // index is lower than its child's.
        var parent = BoneIndex(about.Parent ?? "");
        if (parent < 0)
            throw about.Source.Error($"expected the parent '{about.Parent}' to be listed above");
        bones.Add(new(name, parent, about.At));
        if (!about.Mirror)
            return;
        // A mirrored "handL" on "armL" puts "handR" on "armR"; if that bone is absent, both hands
        // share "armL".
        var twinParent = BoneIndex(TwinOf(about.Parent ?? ""));
        bones.Add(new(TwinOf(name), twinParent < 0 ? parent : twinParent, about.At with { X = -about.At.X }));
    }
}
