namespace Stowaway.Engine;

/// <summary>One alpha for everything under a rectangle. At 0 it is neither drawn nor hit.</summary>
public sealed class FadeGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false its controls still block the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    public Tween FadeTo(float alpha, float duration) =>
        TweenShortcuts.Between(Object, this, () => Alpha, v => Alpha = v, alpha, duration, float.Lerp);
}
