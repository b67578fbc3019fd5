namespace Tamsel.Core.Runtime;

/// <summary>Moves an object, in the world or within its parent.</summary>
public sealed class TransformInterpolateProcess(SceneObject target, bool isLocal = false) : Vector3InterpolateProcess
{
    protected override void TimeUpdated()
    {
        if (isLocal)
            target.LocalPosition = CurrentValue;
        else
            target.Position = CurrentValue;
    }
}
