namespace Stowaway.Engine;

/// <summary>The kit's buttons. Pass a method as the handler; name a button with a lambda through <see cref="Button.Named"/>.</summary>
public static class Buttons
{
    public static Picture FaceOf(ButtonColor color) => Picture.Get($"kit/button-{color.ToString().ToLowerInvariant()}");

    public static void SetColor(this Button button, ButtonColor color) => button.Face!.Picture = FaceOf(color);

    /// <summary>A button that shows a video or a coin pays with it, and so takes only a tap aimed at it.</summary>
    private static bool Spends(string? icon) => icon is "icons/video" or "icons/coin";

    /// <summary>Marks a button that spends or decides something for good, such as a free offer or "No thanks".</summary>
    public static Button AimedOnly(this Button button)
    {
        button.Aimed = true;
        return button;
    }

    extension(IUiPart parent)
    {
        public Button AddButton(
            string key,
            ButtonColor color,
            Action? onClick,
            float width = 440,
            float height = 140,
            string? icon = null
        )
        {
            var button = parent.AddTapArea(onClick, width, height);
            button.Aimed = Spends(icon);
            button.Face = button.AddImage(FaceOf(color), 0).Stretched();
            var row = button.AddRow(height * 0.09f).At(0, height * 0.055f);
            var iconSize = icon is null ? 0 : height * 0.6f;
            if (icon is not null)
                button.Icon = row.AddImage(icon, iconSize);
            button.Caption = row.AddLabel(
                key,
                Math.Min(58, height * 0.39f),
                width - iconSize * 1.15f - Math.Min(64, width * 0.16f)
            );
            button.Caption.Hugs = true;
            return button;
        }

        public Button AddVideoButton(string key, Action? onClick, float width = 480, float height = 140) =>
            parent.AddButton(key, ButtonColor.Yellow, onClick, width, height, "icons/video");

        /// <summary>A square button that shows only an icon.</summary>
        public Button AddIconButton(string icon, ButtonColor color, Action? onClick, float size = 120)
        {
            var button = parent.AddTapArea(onClick, size, size);
            button.Aimed = Spends(icon);
            button.Face = button.AddImage(FaceOf(color), 0).Stretched();
            button.Icon = button.AddImage(icon, size * 0.64f).At(0, size * 0.05f);
            return button;
        }

        /// <summary>A cross, which Escape presses too.</summary>
        public Button AddCloseButton(Action? onClick) =>
            parent.AddIconButton("icons/close", ButtonColor.Red, onClick, 112).Cancels();

        /// <summary>An arrow for leaving a screen, which Escape presses too.</summary>
        public Button AddBackButton(Action? onClick) =>
            parent.AddIconButton("icons/back", ButtonColor.Blue, onClick).Cancels();

        /// <summary>An icon in a brass porthole with a label beneath, for the sides of the home screen.</summary>
        public Button AddFeatureButton(string icon, string key, Action? onClick)
        {
            var button = parent.AddTapArea(onClick, 170, 190);
            button.Face = button.AddImage("kit/porthole", 156).At(0, 16);
            button.Icon = button.AddImage(icon, 122).At(0, 20);
            button.Caption = button.AddLabel(key, 34, 186).At(0, -68);
            return button;
        }

        /// <summary>A quiet way out, such as "No thanks".</summary>
        public Button AddTextButton(string key, Action? onClick, float width = 560)
        {
            var button = parent.AddTapArea(onClick, width, 110);
            button.Caption = button.AddLabel(key, 46, width);
            return button;
        }

        /// <summary>A button with no look of its own. Without a size it fills its parent.</summary>
        public Button AddTapArea(Action? onClick, float width = 0, float height = 0)
        {
            var rect = parent.AddRect("Button", width, height);
            return (width > 0 ? rect : rect.Stretched()).Add(new Button(onClick));
        }

        public Tab AddTab(string key, Action? onClick, float width = 300, string? icon = null)
        {
            var button = parent.AddButton(key, ButtonColor.Blue, onClick, width, 116, icon);
            // A tab only changes what is shown, whatever its icon.
            button.Aimed = false;
            return button.Rect.Add(new Tab { Button = button, Selected = false });
        }
    }
}
