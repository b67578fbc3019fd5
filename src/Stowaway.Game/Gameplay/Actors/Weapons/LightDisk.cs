namespace Stowaway.Game;

/// <summary>A spinning sand dollar that flies on through its victim.</summary>
public sealed class LightDisk : Bullet
{
    private const float Overshoot = 4;
    private const float TurnsASecond = 4;

    public override void SetInfor(Vector3 source, Vector3 target) =>
        Fly(source, target + (target - source).Normalised() * Overshoot).OnComplete(SelfDestroy);

    protected override void OnFrame() =>
        model.LocalRotation = Geometry.Euler(0, (float)(Time.Now * TurnsASecond % 1) * 360, 0);
}
