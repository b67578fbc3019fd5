namespace Stowaway.Game;

/// <summary>Fades out every bubble but the chosen one.</summary>
public sealed class HideOptionAction : LevelTask
{
    public override void OnStart()
    {
        MessageBus.Publish(Chosen.Value!);
        GameController.Instance.CheckCancelHint();
    }
}
