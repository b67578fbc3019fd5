/*
 * Turns an agent towards a target once, when the step starts.
 */
namespace Stowaway.Game;

public sealed class OnlyLookAtAction(Agent agent, SceneObject target) : AgentStep(agent)
{
    public override void OnStart()
    {
        base.OnStart();
        Actor.LookAt(target);
    }
}
