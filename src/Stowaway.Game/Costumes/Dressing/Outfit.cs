namespace Stowaway.Game;

/// <summary>The pieces that one imposter model can wear. Each is made when it is first shown.</summary>
public sealed class Outfit(ModelRenderer body)
{
    private readonly Dictionary<Model, SceneObject> pieces = [];

    public HatType Hat { get; private set; } = HatType.None;

    /// <summary>Only to be asked for while a hat is on.</summary>
    public SceneObject HatObject => pieces[ModelOf(Hat)];

    /// <summary>The suit whose body pieces show, and the one whose colours do.</summary>
    public SkinType Pieces { get; private set; } = SkinType.None;
    public SkinType Colours { get; private set; } = SkinType.None;

    public bool HasGoggles
    {
        get => body.Bone("goggles").ActiveSelf;
        set => body.Bone("goggles").SetActive(value);
    }

    public static Model ModelOf(HatType type) => Model.Get($"hats/{type}");

    public static Model ModelOf(SkinType type) => Model.Get($"suits/{type}");

    public static Material MaterialOf(SkinType type) => GameManager.Instance.spriteCollection.SkinMaterialDict[type];

    public void ShowHat(HatType type)
    {
        if (Hat != HatType.None)
            Show(ModelOf(Hat), false);
        if ((Hat = type) != HatType.None)
            Show(ModelOf(Hat), true);
        // The valve on top of his head would poke through.
        body.Bone("valve").SetActive(type is HatType.None or HatType.MedicalMask or HatType.AstronautHelmet);
    }

    public void ShowPieces(SkinType type)
    {
        if (Pieces != SkinType.None)
            Show(ModelOf(Pieces), false);
        if ((Pieces = type) != SkinType.None)
            Show(ModelOf(Pieces), true);
    }

    public void Paint(SkinType type) => body.SetMaterial(MaterialOf(Colours = type));

    public void ShowSatchel(bool shown) => body.Bone("satchel").SetActive(shown);

    public void Show(Model piece, bool shown)
    {
        if (shown && !pieces.ContainsKey(piece))
            pieces[piece] = body.Wear(piece).Object;
        pieces.GetValueOrDefault(piece)?.SetActive(shown);
    }
}
