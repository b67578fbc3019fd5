namespace Tamsel.Core.Runtime;

/// <summary>Scales an object, and gives up if it is destroyed.</summary>
public sealed class TransformScaleProcess(SceneObject target) : Vector3InterpolateProcess
{
    public override void Update(float dt)
    {
        if (target.IsAlive)
            base.Update(dt);
        else
            Cancel();
    }

    protected override void TimeUpdated() => target.LocalScale = CurrentValue;
}
