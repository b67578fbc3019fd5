namespace Stowaway.Engine;

public readonly record struct FocusTarget(SceneObject Target, float Weight, float Radius);

/// <summary>A view that the main camera takes while this is the running one with the highest priority.</summary>
public sealed class VirtualCamera : Component
{
    internal static readonly List<VirtualCamera> Running = [];

    static VirtualCamera() => Statics.OnReset(Running.Clear);

    public int Priority { get; set; } = 10;
    public float FieldOfView { get; set; } = 30;

    /// <summary>Seconds of the blend to and from this camera; the longer of the two cameras' counts.</summary>
    public float BlendTime { get; init; }

    /// <summary>With targets here the camera aims at them, and widens its view if they would not fit.</summary>
    public List<FocusTarget> FocusGroup { get; } = [];

    internal CameraView View { get; private set; }

    /// <param name="catchUp">How much of the way to its aim the camera turns, from 0 to 1.</param>
    internal void Aim(float catchUp)
    {
        var (centre, weight) = (Vector3.Zero, 0f);
        foreach (var member in FocusGroup)
        {
            if (member.Target.IsAlive)
                (centre, weight) = (centre + Middle(member) * member.Weight, weight + member.Weight);
        }
        if (weight <= 0)
        {
            View = new(Object.Position, Object.Rotation, FieldOfView);
            return;
        }
        centre /= weight;
        var reach = 0f;
        foreach (var member in FocusGroup)
        {
            if (member.Target.IsAlive)
                reach = Math.Max(reach, Vector3.Distance(Middle(member), centre) + member.Radius);
        }
        var fitting =
            2
            * MathF.Atan2(reach * Screen.Height / Screen.Width, Vector3.Distance(Object.Position, centre))
            / Geometry.Radians;
        var aim = new CameraView(
            Object.Position,
            Geometry.Look(centre - Object.Position),
            Math.Clamp(fitting, FieldOfView, 100)
        );
        View = CameraView.Blend(View, aim, catchUp);
        Object.Rotation = View.Rotation;
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        ((MainCamera)Camera.Main).CutIfIdle(this);
    }

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Targets stand on their origins, so the ball around one sits on the floor.</summary>
    private static Vector3 Middle(FocusTarget member) =>
        member.Target.Position + Vector3.UnitY * Math.Min(member.Radius, 1);
}
