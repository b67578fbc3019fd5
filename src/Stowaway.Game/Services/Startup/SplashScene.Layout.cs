/*
 * Builds the splash screen and keeps in fields the elements that the loading code animates:
 * OnStart fades in the bar and the two logos, SetLoadProgress writes the slider and its label, and
 * OnMapLoaded fades out the whole canvas.
 */
namespace Stowaway.Game;

public sealed partial class SplashScene
{
    private FadeGroup canvasGroup = null!;
    private FadeGroup progressCanvasGroup = null!;
    private Image korviImg = null!;
    private Image tamselImg = null!;
    private Slider progressSlider = null!;
    private Label percentTxt = null!;

    protected override void OnAttach()
    {
        Rect.Stretched().Add(new Canvas(UiOrder.Splash));
        canvasGroup = Rect.Add(new FadeGroup());
        this.AddBackdrop();
        this.AddImage("logos/title", 980, 392).At(0, 330).Moving(Motion.Bob);
        korviImg = this.AddImage("logos/company", 380, 190).At(-210, -560).Tinted(ColorUtils.Faded);
        tamselImg = this.AddImage("logos/studio", 380, 190).At(210, -560).Tinted(ColorUtils.Faded);

        // Starts at alpha 0, so that the fade to 1 in OnStart brings the bar in.
        progressCanvasGroup = this.AddGroup("Progress").Add(new FadeGroup { Alpha = 0 });
        progressSlider = progressCanvasGroup.AddProgressBar(720, 68, Palette.Gold).At(0, -130);
        percentTxt = progressSlider.Caption!;
    }
}
