namespace Stowaway.Engine;

/// <summary>A component that belongs on a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component, IUiPart
{
    public UiRect Rect => (UiRect)Object;
}
