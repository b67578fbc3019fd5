namespace Stowaway.Engine;

/// <summary>The kit's frames and displays.</summary>
public static class Widgets
{
    extension(IUiPart parent)
    {
        /// <summary>A plate with a brass rim, a title ribbon across its top edge and perhaps a close button on its corner.</summary>
        /// <param name="closeCancels">Whether Escape presses the close button. Not where closing gives up an offer.</param>
        public UiRect AddFrame(
            string titleKey,
            float width,
            float height,
            Action? onClose = null,
            bool closeCancels = true
        )
        {
            var frame = parent.AddImage("kit/panel", width, height);
            frame.BlocksPointer = true;
            if (titleKey != "")
                frame.AddRibbon(titleKey, Math.Min(680, width - 200)).At(Anchor.Top, 0, -8);
            if (onClose is not null)
            {
                // A close that gives something up takes only a tap aimed at it, as "No thanks" does.
                var close = frame.AddCloseButton(onClose).Cancels(closeCancels).At(Anchor.TopRight, -34, -30);
                close.Aimed = !closeCancels;
            }
            return frame.Rect;
        }

        /// <summary>Returns the ribbon; its text is <c>GetInChildren&lt;Label&gt;()</c>.</summary>
        public Image AddRibbon(string key, float width = 720)
        {
            var ribbon = parent.AddImage("kit/ribbon", width, 150);
            ribbon.AddLabel(key, 62, width - 210).At(0, 16);
            return ribbon;
        }

        /// <summary>A sunken area of a panel's face.</summary>
        public Image AddInset(float width, float height) => parent.AddImage("kit/inset", width, height);

        /// <summary>A dark, see-through pill, behind white text over the world.</summary>
        public Image AddPill(float width, float height = 76) => parent.AddImage("kit/pill", width, height);

        /// <summary>A full-screen picture that hides, and spares the drawing of, all beneath it. Put it on a panel's back.</summary>
        public Image AddBackdrop(string picture = "backdrops/deep")
        {
            var backdrop = parent.AddImage(picture, 0).Stretched();
            (backdrop.Fit, backdrop.IsOpaque, backdrop.BlocksPointer) = (ImageFit.Stretch, true, true);
            return backdrop;
        }

        /// <summary>An icon and an amount on a pill.</summary>
        public PriceTag AddPriceTag(float width = 230, string icon = "icons/coin")
        {
            var pill = parent.AddPill(width);
            return pill.Rect.Add(
                new PriceTag
                {
                    Icon = pill.AddImage(icon, 88).At(Anchor.Left, 26, 0),
                    Amount = pill.AddLabel("", 44, width - 92).At(26, 0),
                }
            );
        }

        /// <summary>Its caption starts empty. Let it block the pointer to make it a slider that the player can drag.</summary>
        public Slider AddProgressBar(float width, float height = 56, Color? color = null)
        {
            var track = parent.AddImage("kit/bar-track", width, height);
            var fill = track
                .AddRect("Groove")
                .Stretched(Math.Min(8, height * 0.16f))
                .AddImage("kit/bar-fill", 0)
                .Stretched()
                .Tinted(color ?? Palette.Green);
            return track.Rect.Add(
                new Slider
                {
                    Fill = fill,
                    Value = 0,
                    Caption = track.AddLabel("", Math.Max(28, height * 0.62f), width - 30),
                }
            );
        }

        public RewardCard AddRewardCard(float width = 240, float height = 280)
        {
            var face = parent.AddImage("kit/card", width, height);
            var icon = face.AddImage((Picture?)null, Math.Min(width * 0.76f, height * 0.66f));
            var caption = face.AddLabel("", Math.Max(28, width * 0.19f), width - 52)
                .At(Anchor.Bottom, 0, height * 0.19f);
            return face.Rect.Add(
                new RewardCard
                {
                    Face = face,
                    Icon = icon,
                    Caption = caption,
                }
            );
        }

        /// <summary>A notification dot on the top right corner. It starts hidden.</summary>
        public Image AddDot() =>
            parent.AddImage("kit/dot", 56).At(Anchor.TopRight, -20, -20).Moving(Motion.Pulse).Hidden();

        /// <summary>Turning rays, to lie behind a reward.</summary>
        public Image AddRays(float size = 800) =>
            parent.AddImage("kit/rays", size).Tinted(Color.Hex(0xFFE58A)).Moving(Motion.Spin);

        /// <summary>Call <c>Play</c> on it for a burst of confetti.</summary>
        public UiParticles AddConfetti() => parent.AddParticles("kit/confetti");

        public TextInput AddTextInput(float width, bool digitsOnly = false)
        {
            var box = parent.AddInset(width, 110);
            var input = box.Rect.Add(new TextInput { Label = box.AddInk("", 48, width - 40), DigitsOnly = digitsOnly });
            box.Rect.Add(new Button(input.Focus));
            return input;
        }
    }
}
