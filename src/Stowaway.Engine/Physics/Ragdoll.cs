namespace Stowaway.Engine;

/// <summary>A ball of a ragdoll, placed in a bone's space.</summary>
public readonly record struct RagdollBall(SceneObject Bone, Vector3 Offset, float Radius);

/// <summary>
/// A Verlet ragdoll: a rigid trunk of three balls on the pelvis that bounces on the floor, and limbs that swing from
/// it. It takes over from whatever pose the bones hold when <see cref="Throw"/> is called.
/// </summary>
public sealed class Ragdoll : Component
{
    private const float StepTime = 1f / 120;
    private const float Gravity = 22;
    private const float Bounce = 0.45f;
    private const float SwingCosine = 0.2f;
    private Point[] points = [];
    private Vector3 sides;
    private Quaternion trunkToPelvis;
    private Vector3 pelvisOffset;
    private float unspent;

    public required SceneObject Pelvis { get; init; }

    /// <summary>The left hip, the right hip and the head.</summary>
    public required RagdollBall[] Trunk { get; init; }

    /// <summary>The tip of each limb, whose bone turns to follow it.</summary>
    public required RagdollBall[] Limbs { get; init; }

    /// <summary>The layers of the walls that stop it.</summary>
    public int WallMask { get; init; }

    protected internal override FramePhase Phase => FramePhase.Animation;

    /// <summary>Starts the fall. Hips and head at different velocities make it tumble.</summary>
    public void Throw(Vector3 hipVelocity, Vector3 headVelocity)
    {
        points = [.. Trunk.Concat(Limbs).Select(ball => new Point(ball, ball.Bone.ToWorld(ball.Offset)))];
        for (var i = 0; i < points.Length; i++)
            points[i].Previous -= (i == 2 ? headVelocity : hipVelocity * (i == 0 ? 0.85f : 1)) * StepTime;
        sides = new(SideLength(0), SideLength(1), SideLength(2));
        trunkToPelvis = Quaternion.Inverse(TrunkRotation()) * Pelvis.Rotation;
        pelvisOffset = Vector3.Transform(Pelvis.Position - points[0].Position, Quaternion.Inverse(TrunkRotation()));
    }

    protected override void OnDisable() => points = [];

    protected override void OnFrame()
    {
        if (points.Length == 0)
            return;
        for (unspent += Time.Delta; unspent >= StepTime; unspent -= StepTime)
            Step();
    }

    private void Step()
    {
        foreach (var point in points)
            Fall(point);
        for (var pass = 0; pass < 9; pass++)
        {
            var (a, b) = (points[pass % 3], points[(pass + 1) % 3]);
            var correction = (b.Position - a.Position).Normalised() * (SideLength(pass % 3) - sides[pass % 3]) / 2;
            a.Position += correction;
            b.Position -= correction;
        }
        var trunk = TrunkRotation();
        Pelvis.Rotation = trunk * trunkToPelvis;
        Pelvis.Position = points[0].Position + Vector3.Transform(pelvisOffset, trunk);
        for (var i = 3; i < points.Length; i++)
            Swing(points[i]);
    }

    private void Fall(Point point)
    {
        var move = (point.Position - point.Previous) * 0.997f - Vector3.UnitY * (Gravity * StepTime * StepTime);
        if (
            move.Flat().Length() is var slide and > 1e-4f
            && Physics.Raycast(new Ray(point.Position, move.Flat() / slide), slide + point.Ball.Radius, WallMask, out _)
        )
            move *= new Vector3(-Bounce, 1, -Bounce);
        var next = point.Position + move;
        var lowest = Object.Position.Y + point.Ball.Radius;
        if (next.Y < lowest)
            (next.Y, move) = (lowest, move * new Vector3(0.85f, -Bounce, 0.85f));
        (point.Position, point.Previous) = (next, next - move);
    }

    private static void Swing(Point tip)
    {
        var bone = tip.Ball.Bone;
        bone.LocalRotation = Quaternion.Identity;
        var atRest = bone.ToWorld(tip.Ball.Offset) - bone.Position;
        var direction = (tip.Position - bone.Position).Normalised();
        var beyondLimit = SwingCosine - Vector3.Dot(direction, atRest.Normalised());
        if (beyondLimit > 0)
            direction = (direction + atRest.Normalised() * beyondLimit).Normalised();
        tip.Position = bone.Position + direction * atRest.Length();
        bone.Rotation = Geometry.FromTo(atRest, direction) * bone.Rotation;
    }

    private float SideLength(int side) => Vector3.Distance(points[side].Position, points[(side + 1) % 3].Position);

    private Quaternion TrunkRotation()
    {
        var up = (points[2].Position - (points[0].Position + points[1].Position) / 2).Normalised();
        var forward = Vector3.Cross(points[1].Position - points[0].Position, up).Normalised();
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -forward, up));
    }

    private sealed class Point(RagdollBall ball, Vector3 position)
    {
        public Vector3 Position = position;
        public Vector3 Previous = position;

        public RagdollBall Ball => ball;
    }
}
