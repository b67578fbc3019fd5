namespace Stowaway.Game;

/// <summary>A bar in the world that faces the camera and turns from red to green as it fills.</summary>
public sealed class ProgressBarSprite : TickableBehaviour
{
    public required Sprite filler { get; init; }

    public void SetValue(float value)
    {
        filler.Object.LocalScale = new(value, 1, 1);
        filler.Color = Color.Lerp(new(1, 0, 0), new(0, 1, 0), value);
    }

    public override void OnTickableUpdated(float dt) => Object.Rotation = Camera.Main.Object.Rotation;
}
