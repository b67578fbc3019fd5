namespace Stowaway.Engine;

/// <summary>
/// Escape as a desktop has it: it leaves what is on top the way its cancel button does. The frontmost button marked
/// <see cref="Button.IsCancel"/> that nothing covers takes the key, and is pressed if a tap would press it now. One on a
/// panel that is still coming in takes the key and does nothing, as it would with a tap, so a double press never reaches
/// what lies beneath. A panel that has begun to hide is gone already.
/// </summary>
public static class CancelKey
{
    /// <summary>Whether a cancel button took the key.</summary>
    public static bool Press()
    {
        var items = UiTree.Collect();
        items.RemoveAll(static item => item.Graphic.Object.GetInParent<PanelElement>() is { IsVisible: false });
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].Graphic is not Button { IsCancel: true, Interactable: true } button)
                continue;
            var hit = UiTree.HitTest(items, button.Rect.ScreenArea.Centre);
            if (hit?.Graphic.Object.GetInParent<Button>() != button)
                continue;
            if (Button.AnsweringAt(hit) == button)
                button.Click();
            return true;
        }
        return false;
    }
}
