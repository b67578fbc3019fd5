namespace Stowaway.Game;

/// <summary>Keeps what floats over a character turned to the camera, at one size on the screen.</summary>
public static class Billboard
{
    private static GameConfiguration Config => GameManager.Instance.gameConfig;

    public static void FaceCamera(SceneObject floater) => floater.Forward = Camera.Main.Object.Forward;

    /// <summary>Scales the object by the depth of a point, whatever its parent's scale.</summary>
    /// <returns>Its size in the world.</returns>
    public static float KeepSize(SceneObject floater, Vector3 anchor, float factor = 1)
    {
        var size = factor * Math.Abs(Camera.Main.DepthOf(anchor)) * Config.emojiScale / 100;
        floater.LocalScale = new Vector3(size) / floater.Parent!.LocalScale;
        return size;
    }

    /// <summary>From a character's feet to something of that size over its head.</summary>
    public static Vector3 Lift(float size) => Vector3.UnitY * (size + Config.emojiHeight);
}
