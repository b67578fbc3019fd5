namespace Stowaway.Game;

/// <summary>The pets' strip, or a notice in its place while pets are switched off.</summary>
public sealed class PetPage : UiComponent
{
    public required SceneObject pageGo;

    protected override void OnAttach()
    {
        var commingSoonGo = this.AddGroup("Coming soon");
        commingSoonGo.AddImage("icons/pet", 320).At(0, 110).Moving(Motion.Bob);
        commingSoonGo.AddInk("COMMINGSOON_TEXT", 72, 900).At(0, -140);
        var hasPets = GameManager.Instance.gameConfig.IsPetView;
        pageGo.SetActive(hasPets);
        commingSoonGo.SetActive(!hasPets);
    }
}
