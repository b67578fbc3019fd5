namespace Stowaway.Game;

/// <summary>Shows the pet that is in use or being tried out. Each model is made when it is first needed.</summary>
public sealed class PetUIView : Component
{
    private readonly Dictionary<PetType, SceneObject> PetList = [];

    public PetType petType { get; private set; } = PetType.None;

    public void CheckPetUsed() => PetUsed(GameManager.Instance.PlayerProfile.PetProfile.GetPetCurrentUsed());

    public void PetUsed(PetType type)
    {
        petType = type;
        if (type != PetType.None && !PetList.ContainsKey(type))
            PetList[type] = PetModels.AddTo(Object, type).Object;
        foreach (var (each, model) in PetList)
            model.SetActive(each == type);
    }

    protected override void OnWake()
    {
        Own(EventManager.Instance.Subscribe<UsedPetEvent>(UsedPetCallback));
        Own(EventManager.Instance.Subscribe<RemovePetItemEvent>(RemoveItemPetEventCallback));
    }

    protected override void OnEnable() => CheckPetUsed();

    private void UsedPetCallback(UsedPetEvent e) => PetUsed(e.PetType);

    private void RemoveItemPetEventCallback(RemovePetItemEvent e) => PetUsed(PetType.None);
}
