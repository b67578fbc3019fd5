/*
 * Takes a copy of a machine's activated flag, which holds until SetInfo runs again.
 */
namespace Stowaway.Game;

public sealed class MachineRewindInfo
{
    public bool isActive { get; private set; }

    public void SetInfo(Machine machine) => isActive = machine.isActivate;
}
