namespace Stowaway.Game;

/// <summary>The colours of the crew's suits and satchels, by <see cref="CrewType"/>.</summary>
[ContentFile(File)]
public sealed class MaterialCollection
{
    public const string File = "tables/materials.yaml";

    public required List<Material> crewBodyMats;
    public required List<Material> crewBackPacLists;

    public Material? GetCrewBodyMat(CrewType type) => crewBodyMats.ElementAtOrDefault((int)type);

    public Material? GetCrewBackPackMat(CrewType type) => crewBackPacLists.ElementAtOrDefault((int)type);

    /// <summary>Gives a model a crew member's colours, in whichever of the slots it has.</summary>
    public void Paint(ModelRenderer model, CrewType type)
    {
        model.SetMaterial(GetCrewBodyMat(type));
        foreach (var (slot, color) in GetCrewBackPackMat(type) ?? [])
            model.SetColor(slot, color);
    }
}
