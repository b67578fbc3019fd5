namespace Stowaway.Game;

/// <summary>Keeps the player's hands off while something outside the game is awaited.</summary>
public sealed class LoadingPanel() : BaseUI(UiOrder.Dialog, PanelEntrance.Fade)
{
    private Label loadingTxt = null!;

    public void SetInfo(string text)
    {
        loadingTxt.Key = text;
        Show();
    }

    protected override void Build(UiRect content)
    {
        content.AddImage("icons/imposter", 220).At(0, 110).Moving(Motion.Bob);
        loadingTxt = content.AddLabel("", 56, 900).At(0, -80);
    }
}
