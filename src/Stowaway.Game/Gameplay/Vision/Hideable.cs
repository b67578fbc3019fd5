namespace Stowaway.Game;

public interface IHideable
{
    void OnFOVEnter();

    void OnFOVLeave();
}

/// <summary>An object that shows only while a cone sees it.</summary>
public sealed class Hideable : Component, IHideable
{
    public void OnFOVEnter() => Object.Require<Renderer>().Enabled = true;

    public void OnFOVLeave() => Object.Require<Renderer>().Enabled = false;
}
