namespace Stowaway.Engine;

/// <summary>A perspective view along its object's forward axis.</summary>
public class Camera : Component
{
    private static Camera? main;

    static Camera() => Statics.OnReset(() => main = null);

    /// <summary>The camera that draws the world, steered by the virtual cameras. Made on first use.</summary>
    public static Camera Main
    {
        get
        {
            if (main is null)
            {
                main = new SceneObject("Main Camera").Add(new MainCamera());
                main.Object.KeepAcrossScenes();
            }
            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;
    public float Aspect { get; set; } = (float)Screen.Width / Screen.Height;
    public Color Background { get; set; } = Color.Hex(0x0B3554);

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Geometry.Radians, Aspect, 0.5f, 250);

    /// <summary>The height of the view one unit in front of the camera.</summary>
    public float Spread => 2 * MathF.Tan(FieldOfView * Geometry.Radians / 2);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Object.Position, Object.Forward);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var offset = (point / Screen.Size - new Vector2(0.5f)) * Spread;
        return new(
            Object.Position,
            (Object.Forward + Object.Right * offset.X * Aspect + Object.Up * offset.Y).Normalised()
        );
    }
}
