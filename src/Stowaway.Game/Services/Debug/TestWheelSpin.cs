namespace Stowaway.Game;

/// <summary>For tuning the prize wheel: spins it to a chosen slot, with nothing won.</summary>
public sealed class TestWheelSpin(LuckySpinWheel wheel) : Component
{
    public void Spin(int rewardId) => wheel.Spin(rewardId);
}
