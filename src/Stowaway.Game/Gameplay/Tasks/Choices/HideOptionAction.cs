namespace Stowaway.Game;

/// <summary>Fades out every bubble but the chosen one.</summary>
public sealed class HideOptionAction : LevelTask
{
    private readonly SharedOption chosenOption = Chosen;

    public override void OnStart()
    {
        MessageBus.Publish(chosenOption.Value!);
        GameController.Instance.CheckCancelHint();
    }
}
