namespace Stowaway.Game;

public sealed partial class ObjectPooler
{
    private readonly Template[] CustomeTemplate =
    [
        UiRect.MakeTemplate("HatCell", cell => cell.Add(new HatItemUI())),
        UiRect.MakeTemplate("SkinCell", cell => cell.Add(new TrousersItemUI())),
        UiRect.MakeTemplate("PetCell", cell => cell.Add(new PetItemUI())),
    ];

    private readonly Template costumePage = UiRect.MakeTemplate(
        "CostumePage",
        page =>
            page.Sized(Screen.Width, 2 * CostumeCell.Height + CostumeCell.Gap).Add(CostumeCell.MakeGrid()).Fits = false
    );

    private readonly Template dotPage = UiRect.MakeTemplate("PageDot", dot => dot.Add(new DotItem()));

    public SceneObject InstantiateCostume(CustomeType kind, Vector3 pos, SceneObject parent) =>
        Spawn(CustomeTemplate[kind - CustomeType.HatType], pos, parent);

    public SceneObject InstantiateCostumePage(Vector3 pos, SceneObject parent) => Spawn(costumePage, pos, parent);

    public SceneObject InstantiateDotPage(Vector3 pos, SceneObject parent) => Spawn(dotPage, pos, parent);
}
