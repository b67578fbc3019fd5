namespace Stowaway.Game;

/// <summary>A short text that rises from where it was spawned and then returns to its pool.</summary>
public sealed class TextFly : UiComponent
{
    private const int DefaultSize = 30;
    private const float DefaultTime = 1.5f;
    private const float ScreenMargin = 24;

    // A note drifts over a busy scene and is gone in a moment, so it is never drawn smaller than this.
    private const int LeastSize = 46;

    private StackLayout row = null!;
    private FadeGroup fade = null!;
    private Label flyTxt = null!;
    private Image icon = null!;

    public static TextFly Over(IUiPart parent, float x = 0, float y = 0) =>
        GameManager.Instance.pooler.InstantiateTextFly(new(x, y, 0), parent.Rect);

    public void SetInfo(string key, int fontsize = DefaultSize) => Announce(Texts.Get(key), fontsize, 60, DefaultTime);

    public void SetInfo(Vector2 pos, string key, int fontsize) => this.At(pos.X, pos.Y).SetInfo(key, fontsize);

    public void SetInfo(string key, int fontsize, float duration) => Rise(Texts.Get(key), null, fontsize, 70, duration);

    /// <summary>Shows the reward's picture with its hammer count.</summary>
    public void SetInfo(RewardInfo reward, int fontsize, float duration) =>
        Rise($"{reward.hammerCount}", reward.GetRewardSprite(), fontsize, 70, duration);

    /// <summary>Shows a text as it is.</summary>
    public void SetInfo2(Vector2 pos, string text, int fontsize, float duration) =>
        this.At(pos.X, pos.Y).Announce(text, fontsize, 70, duration);

    /// <summary>Shows a localised format filled with a value.</summary>
    public void SetInfo3(string key, int fontsize, int value) =>
        Announce(Texts.Format(key, value), fontsize, 60, DefaultTime);

    protected override void OnAttach()
    {
        Rect.Add(new Canvas(UiOrder.Flying));
        fade = Rect.Add(new FadeGroup());
        row = this.AddRow(12);
        // A dark plate keeps the note legible over whatever busy picture it crosses.
        row.Padding = new(34, 10);
        row.Rect.Add(new Image(Picture.Get("kit/pill")));
        icon = row.AddImage((Picture?)null, 1);
        flyTxt = row.AddLabel("", DefaultSize, Screen.Width - 4 * ScreenMargin);
        flyTxt.Hugs = true;
    }

    private void Announce(string text, int fontsize, float height, float duration)
    {
        Log.Info($"str{text}");
        Rise(text, null, fontsize, height, duration);
    }

    private void Rise(string text, Picture? picture, int fontsize, float height, float duration)
    {
        fontsize = Math.Max(fontsize, LeastSize);
        (flyTxt.Text, flyTxt.FontSize, icon.Picture, fade.Alpha) = (text, fontsize, picture, 1);
        icon.Sized(1.5f * fontsize, 1.5f * fontsize).SetActive(picture is not null);
        row.Arrange();
        var room = Math.Max(0, (Screen.Width - row.Rect.Size.X) / 2 - ScreenMargin);
        var offCentre = Rect.Position.X - Screen.Width / 2f;
        var shift = Math.Clamp(offCentre, -room, room) - offCentre;
        fade.FadeTo(0, duration * 0.2f).SetDelay(duration * 0.8f).Unscaled();
        row.At(shift, 0)
            .Rect.AnchorTo(new(shift, height), duration)
            .Unscaled()
            .OnComplete(() => GameManager.Instance.pooler.DestroyTextFly(Object));
    }

    protected override void OnDisable() => Tweens.Kill(fade);
}
