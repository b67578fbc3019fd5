namespace Stowaway.Game;

/// <summary>For tuning a ragdoll: the A key throws it upwards in a random direction.</summary>
public sealed class TestRagdoll(Ragdoll zombieRigid, float force) : Component
{
    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.A))
            return;
        var (angle, radius) = (Rng.Range(0, MathF.Tau), MathF.Sqrt(Rng.Range(0f, 1f)));
        var push = force * Vector3.Normalize(new(radius * MathF.Cos(angle), 1, radius * MathF.Sin(angle)));
        zombieRigid.Throw(push, push);
    }
}
