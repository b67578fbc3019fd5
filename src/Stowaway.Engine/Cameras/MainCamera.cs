/*
 * Each late frame, the running virtual camera with the highest priority is aimed and its view is
 * copied to the main camera. The copy is immediate, or eased in from where the main camera stood
 * at the switch. CutIfIdle applies a view between frames but leaves live alone, so the next late
 * frame still makes its own pick.
 */
namespace Stowaway.Engine;

internal readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>
    /// From t = 1 on the result is b untouched, so an unset or stale a has no part in it.
    /// </summary>
    public static CameraView Blend(CameraView a, CameraView b, float t) =>
        t >= 1
            ? b
            : new(
                Vector3.Lerp(a.Position, b.Position, t),
                Quaternion.Slerp(a.Rotation, b.Rotation, t),
                float.Lerp(a.FieldOfView, b.FieldOfView, t)
            );
}

/// <summary>Follows the live virtual camera, blending when another takes over.</summary>
internal sealed class MainCamera : Camera
{
    private const float AimSharpness = 8;
    private const float FurthestBlend = 150;
    private VirtualCamera? live;
    private CameraView blendFrom;
    private float blendTime;
    private float blendElapsed;

    public override int ExecutionOrder => 1000;

    /// <summary>Takes the first camera's view at once, so that it can be asked before a frame has run.</summary>
    public void CutIfIdle(VirtualCamera newcomer)
    {
        if (live is { IsRunning: true } || newcomer.Priority <= 0)
            return;
        newcomer.Aim(1);
        Take(newcomer.View);
    }

    protected override void OnLateFrame()
    {
        VirtualCamera? best = null;
        foreach (var candidate in VirtualCamera.Running)
        {
            // On equal priority the later in the list wins, which is the one enabled last.
            if (best is null || candidate.Priority >= best.Priority)
                best = candidate;
        }
        if (best is null)
            return;
        // At 60 frames a second the live camera turns 1 - exp(-8/60), about 12%, of the way each
        // frame; a new one turns fully before its view is read.
        best.Aim(best == live ? 1 - MathF.Exp(-AimSharpness * Time.Delta) : 1);
        if (best != live)
        {
            var isNear = Vector3.Distance(Object.Position, best.View.Position) < FurthestBlend;
            // Zero seconds makes a cut.
            blendTime = live is { IsRunning: true } && isNear ? Math.Max(live.BlendTime, best.BlendTime) : 0;
            (live, blendElapsed, blendFrom) = (best, 0, new(Object.Position, Object.Rotation, FieldOfView));
        }
        blendElapsed += Time.Delta;
        Take(
            CameraView.Blend(blendFrom, best.View, blendTime > 0 ? Ease.InOutSine.Apply(blendElapsed / blendTime) : 1)
        );
    }

    private void Take(CameraView view) => (Object.Position, Object.Rotation, FieldOfView) = view;
}
