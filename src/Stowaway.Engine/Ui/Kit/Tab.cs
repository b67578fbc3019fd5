namespace Stowaway.Engine;

/// <summary>A button that stays lit while its page is the one shown.</summary>
public sealed class Tab : UiComponent
{
    private static readonly Picture lit = Picture.Get("kit/tab-on");
    private static readonly Picture unlit = Picture.Get("kit/tab-off");

    public required Button Button { get; init; }

    public bool Selected
    {
        get => Button.Face!.Picture == lit;
        set => Button.Face!.Picture = value ? lit : unlit;
    }
}
