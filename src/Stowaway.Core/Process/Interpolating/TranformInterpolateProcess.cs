namespace Tamsel.Core.Runtime;

/// <summary>Moves an object between two places at a fixed speed.</summary>
public sealed class TranformInterpolateProcess(SceneObject target, Vector3 start, Vector3 end, float speed)
    : TimedProcess(Vector3.Distance(start, end) / speed)
{
    protected override void TimeUpdated() => target.Position = Vector3.Lerp(start, end, TimePortion);
}
