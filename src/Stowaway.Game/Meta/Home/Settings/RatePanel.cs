/*
 * Shows a rating dialog whose five stars pop in one after another at each opening. SetInfo counts
 * the showing and opens it; LoveIt closes it and hands over to SettingActions.Rate, which marks
 * the player as having rated, while Later only closes.
 */
namespace Stowaway.Game;

/// <summary>Asks for a rating, at the levels that <see cref="PlayerProfile.CheckShowRatePopup"/> picks.</summary>
public sealed class RatePanel : BaseUI
{
    private readonly List<UiRect> stars = [];

    public void SetInfo()
    {
        GameManager.Instance.PlayerProfile.ShowRateCount++;
        Show();
    }

    public void LoveIt()
    {
        Hide();
        SettingActions.Rate();
    }

    public void Later() => Hide();

    protected override void Build(UiRect content)
    {
        content.AddRays(1000).At(0, 400);
        content.AddImage("home/rate", 616, 495).At(0, 430).Moving(Motion.Bob);
        var frame = content.AddFrame("RATE_TITLE", 880, 800).At(0, -225);
        // Sets the stars on an arc: i = 0 sits highest at y 225, while i = -2 lands at x -276, y
        // 189, turned by 14.
        for (var i = -2; i <= 2; i++)
            stars.Add(frame.AddImage("icons/star", 136).At(i * 138, 225 - 9 * i * i).Turned(-7 * i).Rect);
        frame.AddInk("RATE_TEXT", 46, 720, 130).At(0, 50);
        frame.AddButton("RATE_YES", ButtonColor.Green, LoveIt, 520, icon: "icons/heart").At(Anchor.Bottom, 0, 275);
        frame.AddButton("RATE_LATER", ButtonColor.Blue, Later, 400, 116).Cancels().At(Anchor.Bottom, 0, 126);
    }

    protected override void OnInAnimationStart()
    {
        // Shrinks the stars first, as an earlier opening left them at full size. The fifth starts
        // after 0.52 seconds.
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].LocalScale = new(0.01f);
            stars[i].ScaleTo(1, 0.3f).SetDelay(0.2f + 0.08f * i).SetEase(Ease.OutBack);
        }
    }
}
