namespace Stowaway.Engine;

/// <summary>
/// Draws a model in one call. Its bones are child objects: move them to pose it, deactivate one to hide its parts, or
/// put something under one to attach it.
/// </summary>
/// <param name="wearer">The body whose bones and colours this model follows, when it shares that skeleton.</param>
public sealed class ModelRenderer(Model model, ModelRenderer? wearer = null) : Renderer, ITinted
{
    private static readonly Picture blob = Picture.Get("kit/shadow");
    private readonly SceneObject[] bones = new SceneObject[model.Bones.Count];
    private readonly Color?[] colors = new Color?[model.Slots.Count];
    private readonly int[] wearerSlots =
    [
        .. model.Slots.Select(slot =>
            model.Definition.Slots.ContainsKey(slot.Name) ? -1 : wearer?.Model.SlotIndex(slot.Name) ?? -1
        ),
    ];

    public Model Model => model;

    /// <summary>Multiplies every colour; fade its alpha to see through the model.</summary>
    public Color Color { get; set; } = Color.White;
    public float Shadow { get; set; } = model.Definition.Shadow;

    /// <summary>The animator, if the model names an animation.</summary>
    public Animator? Animator { get; private set; }
    internal IReadOnlyList<SceneObject> BoneObjects => bones;

    public SceneObject Bone(string name) =>
        model.BoneIndex(name) is var index and >= 0
            ? bones[index]
            : throw new ArgumentException($"{model} has no bone '{name}'.");

    /// <summary>Fills a slot, if the model has it; null puts its default back.</summary>
    public void SetColor(string slot, Color? color)
    {
        if (model.SlotIndex(slot) is var index and > 0)
            colors[index] = color;
    }

    /// <summary>Replaces the colour scheme; slots that it leaves out return to their defaults.</summary>
    public void SetMaterial(Material? material)
    {
        for (var i = 1; i < colors.Length; i++)
            colors[i] = material is not null && material.TryGetValue(model.Slots[i].Name, out var color) ? color : null;
    }

    /// <summary>Puts on a model that shares this one's skeleton. Activate the object it returns on to show or hide it.</summary>
    public ModelRenderer Wear(Model piece, bool active = true) =>
        Object.Child(piece.Name, active: active).Add(new ModelRenderer(piece, this));

    internal bool Owns(int bone) => bone > 0 && (wearer is null || wearer.Model.BoneIndex(model.Bones[bone].Name) < 0);

    internal Vector3 RestPosition(int bone) => model.Bones[bone].Pivot - model.Bones[model.Bones[bone].Parent].Pivot;

    internal override void Paint(ScenePass pass)
    {
        if (Color.A <= 0 || !pass.BeginMesh(model, Object, Color * (wearer?.Color ?? Color.White)))
            return;
        for (var i = 0; i < bones.Length; i++)
            pass.AddBone(
                bones[i].ActiveInHierarchy
                    ? Matrix4x4.CreateTranslation(-model.Bones[i].Pivot) * bones[i].WorldMatrix
                    : default
            );
        for (var i = 0; i < colors.Length; i++)
            pass.AddSlot(ColorOf(i));
        if (Shadow > 0)
            PaintShadow(pass);
    }

    protected override void OnAttach()
    {
        bones[0] = Object;
        for (var i = 1; i < bones.Length; i++)
            bones[i] = Owns(i)
                ? bones[model.Bones[i].Parent].Child(model.Bones[i].Name, RestPosition(i))
                : wearer!.Bone(model.Bones[i].Name);
        if (model.Definition.Animation is { } animation)
            Animator = Object.Add(new Animator(animation, this));
    }

    protected override void OnDestroy()
    {
        // A worn piece's own bones hang on the wearer's, where they would outlive it.
        for (var i = 1; wearer is not null && i < bones.Length; i++)
        {
            if (Owns(i))
                bones[i].Destroy();
        }
    }

    private Color ColorOf(int slot) =>
        colors[slot] ?? (wearerSlots[slot] > 0 ? wearer!.ColorOf(wearerSlots[slot]) : model.Slots[slot].Color);

    private void PaintShadow(ScenePass pass)
    {
        // It lies under the first bone, and fades as that leaps away or sinks into the floor.
        var body = Math.Min(1, bones.Length - 1);
        var lift = bones[body].Position.Y - Object.ToWorld(model.Bones[body].Pivot).Y;
        var strength = Math.Clamp(lift < 0 ? 2 + lift * 2 : 1 - lift / 4, 0, 1);
        var half = Shadow * Object.WorldScale.X / 2;
        var centre = bones[body].Position with { Y = Object.Position.Y + 0.03f };
        pass.Sprite(
            SpriteLayer.Ground,
            blob,
            centre,
            Vector3.UnitX * half,
            Vector3.UnitZ * half,
            Color.White.Faded(strength * Color.A).Pack()
        );
    }
}
