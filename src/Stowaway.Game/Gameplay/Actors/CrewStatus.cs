/*
 * Shows one icon above its parent and keeps it facing the camera. SetStatus picks the picture,
 * pops the icon up and places it at once; each later tick places it again while it is visible.
 * Whether the icon's sprite is enabled is the only record of being shown, so Hide needs no other
 * clean-up.
 */
namespace Stowaway.Game;

/// <summary>The mark over a head that shows curiosity, surprise or thought.</summary>
public sealed class CrewStatus : TickableBehaviour
{
    private Sprite icon = null!;

    public bool isShow => icon.Enabled;

    public override int GetId() => GroupOf<CrewStatus>();

    /// <summary>
    /// Angry to Curious share one picture. YellAt has none, and such a value leaves the present
    /// icon untouched.
    /// </summary>
    public void SetStatus(CrewEmotionType emotion)
    {
        var picture = emotion switch
        {
            >= CrewEmotionType.Angry and <= CrewEmotionType.Curious => "status/curious",
            CrewEmotionType.Surprise => "status/surprise",
            CrewEmotionType.Thinking => "status/thinking",
            _ => null,
        };
        if (picture is null)
            return;
        (icon.Picture, icon.Enabled, icon.Object.LocalScale) = (Picture.Get(picture), true, new(0.2f));
        // Ends a pop still running from an earlier call, which would otherwise compete with the
        // new one over the scale.
        icon.Object.KillTweens();
        icon.Object.ScaleTo(1, 0.4f).SetEase(Ease.OutBack);
        // Ticks do nothing while hidden, so the position may be stale; this places the icon before
        // the next tick.
        OnTickableUpdated(0);
    }

    public void Hide() => icon.Enabled = false;

    public override void OnTickableUpdated(float dt)
    {
        if (!isShow)
            return;
        // Measured from the parent, not from the object itself, whose position is overwritten
        // below and would climb with every tick.
        var head = Object.Parent!.Position;
        Object.Position = head + Billboard.Lift(Billboard.KeepSize(Object, head, factor: 2));
        Billboard.FaceCamera(Object);
    }

    protected override void OnAttach() =>
        icon = Object
            .Child("Icon", new(0, -0.365f, 0))
            .Add(
                new Sprite
                {
                    Width = 0.24f,
                    Layer = SpriteLayer.Overlay,
                    Enabled = false,
                }
            );
}
