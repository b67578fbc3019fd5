namespace Stowaway.Game;

/// <summary>The view of a level: the deck as wide as the screen, and clear of the bars at its top and bottom.</summary>
public static class LevelCamera
{
    private const float Pitch = 55;
    private const float FieldOfView = 18;
    private const float Distance = 79.5f;
    private static readonly Vector3 target = new(0, 0, 0.8f);

    public static VirtualCamera AddTo(SceneObject level)
    {
        var rotation = Geometry.Euler(Pitch, 0, 0);
        var holder = level.Child("Level Camera", target - Vector3.Transform(Vector3.UnitZ, rotation) * Distance);
        holder.LocalRotation = rotation;
        return holder.Add(new VirtualCamera { FieldOfView = FieldOfView });
    }
}
