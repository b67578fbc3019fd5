/*
 * Writes each step of the base process to the object's X and keeps its Y and Z of that moment;
 * start and end are both the X at construction until SetInfo gives others.
 */
namespace Tamsel.Core.Runtime;

/// <summary>Slides an object sideways.</summary>
public sealed class TransformMoveXProcess : LinearInterpolateProcess
{
    public TransformMoveXProcess(SceneObject target, float speed)
        : base(target.Position.X, target.Position.X, speed, epsilon: 0.2f) =>
        UpdateCallback += x => target.Position = target.Position with { X = x };
}
