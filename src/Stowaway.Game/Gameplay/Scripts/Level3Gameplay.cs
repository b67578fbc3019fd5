using R3;

namespace Stowaway.Game;

/// <summary>Sends a crew member to a point whenever the battle's state changes.</summary>
public sealed class Level3Gameplay : TickableBehaviour
{
    public required Crew crew3;
    public required SceneObject point2;

    private IDisposable? subscription;

    public override void OnTickableEnabled()
    {
        base.OnTickableEnabled();
        subscription = MessageBus.Receive<BattleState>().Subscribe(_ => crew3.MoveTo(point2.Position));
    }

    public override void OnTickableDisabled()
    {
        base.OnTickableDisabled();
        subscription?.Dispose();
    }
}
