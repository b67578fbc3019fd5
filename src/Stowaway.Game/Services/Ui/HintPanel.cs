/*
 * Shows a short message that pops in, holds and shrinks away. The layout is built on the first
 * call to Show and reused after that, so later calls only swap the text, fit its size and restart
 * the animation.
 */
namespace Stowaway.Game;

/// <summary>The toast. A new one replaces the one that is showing.</summary>
public sealed class HintPanel : ComponentSingleton<HintPanel>
{
    private const int LongText = 18;
    private const float LongWidth = 844;

    private StackLayout? ImageToast;
    private Label text = null!;

    /// <param name="message">A localisation key.</param>
    public void Show(string message, float holdTime = 0)
    {
        // Build also assigns the label, so this has to run before the text is touched.
        var toast = (ImageToast ??= Build()).Rect;
        text.Key = message;
        // From 18 characters the text wraps at 844 - 2 * 48 = 748 wide.
        if (text.Text.Length >= LongText)
            text.Sized(LongWidth - 2 * ImageToast.Padding.X, Screen.Height);
        else
            text.Sized(0, 0);
        // Wrapped within all the height there is, it now takes only what it needs.
        text.Rect.Size = text.Rect.Size with
        {
            Y = text.Rect.Size.X > 0 ? text.PreferredSize.Y + 1 : 0,
        };
        // Without this, the earlier toast's pending shrink would go on and switch the new one off.
        toast.KillTweens();
        toast.SetActive(true);
        toast.LocalScale = new(0.5f);
        toast
            .ScaleTo(1, 1)
            .SetEase(Ease.OutBack)
            .Unscaled()
            .OnComplete(() =>
                toast
                    .ScaleTo(0.5f, 0.5f)
                    .SetDelay(holdTime)
                    .SetEase(Ease.InQuad)
                    .Unscaled()
                    .OnComplete(() => toast.SetActive(false))
            );
    }

    private StackLayout Build()
    {
        Log.Info(Object.Name);
        var box = Canvas.Create("Cansas", Object, UiOrder.Toast).AddColumn();
        box.Padding = new(48, 32);
        box.Rect.Add(new Image(Picture.Get("home/out_ui_kuang")));
        text = box.AddLabel("", 50);
        return box;
    }
}
