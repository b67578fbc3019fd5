namespace Stowaway.Game;

/// <param name="material">The picture that is stretched along the beam.</param>
/// <param name="efftarget">Plays at the beam's end while it lasts, and <paramref name="effex"/> there when it stops.</param>
/// <param name="wobble">How far the beam strays from the straight line.</param>
public sealed record LazerInfor(Picture material, ParticleEffect efftarget, ParticleEffect effex, float wobble);

/// <summary>A pooled beam that joins two moving points.</summary>
public sealed class Lazer : Component
{
    private const int Joints = 9;

    public required Dictionary<EquipType, LazerInfor> efftarget;
    public required Line line;

    private LazerInfor? lazerinfor;
    private SceneObject source = null!;
    private SceneObject target = null!;
    private EquipType equipType;

    public LazerInfor? GetEffect(EquipType type) => efftarget.GetValueOrDefault(type);

    public void SetInfor(SceneObject from, SceneObject to, EquipType type, float size)
    {
        (source, target, equipType, lazerinfor) = (from, to, type, GetEffect(type));
        (line.Enabled, line.Width, line.Picture) = (true, size, lazerinfor?.material ?? Picture.White);
        lazerinfor?.efftarget.Play();
        Follow();
    }

    public void Destroy() => StartRoutine(DieDown());

    protected override void OnDisable() => line.Enabled = false;

    protected override void OnLateFrame()
    {
        if (line.Enabled)
            Follow();
    }

    /// <summary>The object itself stands at the far end, and carries the particles there.</summary>
    private void Follow()
    {
        Object.Position = target.Position;
        var aside = Vector3.Cross(target.Position - source.Position, Vector3.UnitY).Normalised() + Vector3.UnitY;
        line.Points.Clear();
        for (var i = 0; i < Joints; i++)
        {
            var along = i / (Joints - 1f);
            var wave = MathF.Sin(i * 2.2f - (float)(Time.Now % 60) * 40 + Object.Id) * MathF.Sin(along * MathF.PI);
            var stray = aside * wave * (lazerinfor?.wobble ?? 0);
            line.Points.Add(Vector3.Lerp(source.Position, target.Position, along) + stray);
        }
    }

    private IEnumerator<Wait> DieDown()
    {
        line.Enabled = false;
        lazerinfor?.efftarget.Stop();
        lazerinfor?.effex.Play();
        yield return WaitUtils.Wait4Secs;
        GameManager.Instance.pooler.DestroyBullet(equipType, Object);
    }
}
