namespace Stowaway.Game;

/// <summary>One phase of a spin: so many cells scroll past in so many seconds.</summary>
public sealed class SlotMachineTime : ContentRecord
{
    public required int count;
    public required float time;

    protected override void OnLoaded() => Expect(count > 0 && time > 0, "a count and a time above 0");
}
