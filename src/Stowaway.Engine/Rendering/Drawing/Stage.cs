namespace Stowaway.Engine;

/// <summary>
/// A showcase with its own camera. What stands under its object is left out of the world, wherever it is placed, and
/// is seen only through a <c>StageView</c> of the interface.
/// </summary>
public sealed class Stage : Component
{
    /// <summary>Transparent by default, so that the panel behind the view shows through.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>Places the camera, in the stage's own space. The light comes from -Z, so look towards +Z.</summary>
    public Stage Frame(Vector3 from, Vector3 target, float fieldOfView = 30)
    {
        (Camera.Object.LocalPosition, Camera.Object.LocalRotation, Camera.FieldOfView) = (
            from,
            Geometry.Look(target - from),
            fieldOfView
        );
        return this;
    }

    protected override void OnAttach() => Camera = Object.Child("Camera").Add(new Camera { Background = Color.Clear });
}
