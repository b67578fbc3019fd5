/*
 * Draws a hand and its shadow, and switches both between a raised and a pressed picture.
 * InputController reports each touch: HandDown shows the hand and starts Press, UpdateHandPos
 * moves it, and HandUp starts Lift, which may hide it again. These three do nothing unless
 * isShowHand is set. The routines overlap in time, so isHolding tells Lift and OnFrame whether a
 * finger is down.
 */
namespace Stowaway.Game;

/// <summary>An optional hand that follows the finger and presses with it, for recordings.</summary>
public sealed class HandController : UiComponent
{
    /// <summary>
    /// The pivot of both pictures, so that the fingertip, not the middle of the picture, lands on
    /// the touched point.
    /// </summary>
    private static readonly Vector2 fingertip = new(0.3f, 0.92f);

    public bool isShowHand;
    public bool isHandShadow;
    public bool isHandFollowMouse;
    public Vector2 handOffset;
    public float tapTime = 0.15f;

    private readonly Picture[] fingerUpSprites = [Picture.Get("hand/up")];
    private readonly Picture[] fingerDownSprites = [Picture.Get("hand/down")];
    /// <summary>
    /// Indexes both picture arrays, though SetHandType wraps by the length of fingerUpSprites
    /// alone, so the two must stay equally long.
    /// </summary>
    private int handTypeIndex;
    private bool isHolding;
    private UiRect handTrans = null!;
    private Image handShadow = null!;
    private UiParticles clickEff = null!;

    public Image handImg { get; private set; } = null!;

    public void HandDown(Vector2 screenPoint)
    {
        if (!isShowHand)
            return;
        isHolding = true;
        handTrans.SetActive(true);
        Place(screenPoint);
        StartRoutine(Press());
    }

    public void UpdateHandPos(Vector2 screenPoint)
    {
        if (isShowHand)
            Place(screenPoint);
    }

    public void HandUp(Vector2 screenPoint)
    {
        if (!isShowHand)
            return;
        isHolding = false;
        Place(screenPoint);
        // Waits as long as Press does before it lowers the finger, so even a very quick tap shows
        // the pressed picture.
        StartRoutine(Lift(WaitUtils.Wait0p1Sec));
    }

    /// <summary>A routine that taps a point by itself.</summary>
    public IEnumerator<Wait> CoHandTap(Vector2 localPosition)
    {
        // Takes a position in the hand's own parent space, so neither the screen conversion nor
        // handOffset applies, and isShowHand is not checked.
        handTrans.AnchoredPosition = localPosition;
        handTrans.SetActive(true);
        ShowFinger(fingerUpSprites);
        yield return WaitUtils.Wait0p2Sec;
        ShowFinger(fingerDownSprites);
        yield return StartRoutine(Lift(WaitUtils.Wait0p2Sec));
    }

    public void SetHandFollowMouse(bool follows) => handTrans.SetActive(isHandFollowMouse = follows);

    public void SetHandShadow(bool hasShadow) => handShadow.Enabled = isHandShadow = hasShadow;

    public void SetHandRotation(int degrees) => handTrans.Angle = degrees;

    /// <param name="type">Counts from 1 and wraps around.</param>
    public void SetHandType(int type) => handTypeIndex = (type - 1) % fingerUpSprites.Length;

    protected override void OnAttach()
    {
        clickEff = this.AddParticles("kit/click");
        handTrans = this.AddRect("Hand").Hidden();
        handShadow = handTrans
            .AddImage(fingerUpSprites[0], 200)
            .Pivoted(fingertip)
            .At(10, -12)
            .Tinted(Color.Black.WithAlpha(0.3f));
        handImg = handTrans.AddImage(fingerUpSprites[0], 200).Pivoted(fingertip);
    }

    protected override void OnStart() => handShadow.Enabled = isShowHand;

    protected override void OnFrame()
    {
        // During a touch the finger events place the hand, so the pointer is followed only between
        // touches.
        if (!isHolding && isHandFollowMouse)
            UpdateHandPos(Input.PointerPosition);
    }

    private void Place(Vector2 screenPoint) =>
        handTrans.AnchoredPosition = ((UiRect)Object).ScreenToLocal(screenPoint) + handOffset;

    private void ShowFinger(Picture[] pose) => handImg.Picture = handShadow.Picture = pose[handTypeIndex];

    private IEnumerator<Wait> Press()
    {
        // Starts raised even if the last press has not been lifted yet, so that each press is seen
        // to go down.
        ShowFinger(fingerUpSprites);
        yield return WaitUtils.Wait0p1Sec;
        ShowFinger(fingerDownSprites);
        // The click effect is not a child of the hand, so it has to be moved there before it
        // plays.
        clickEff.Object.Position = handTrans.Position;
        clickEff.Play();
    }

    private IEnumerator<Wait> Lift(Wait delay)
    {
        yield return delay;
        ShowFinger(fingerUpSprites);
        yield return Wait.Seconds(tapTime);
        // A new touch during the wait sets isHolding again, and the hand must then stay visible
        // for it.
        if (!isHandFollowMouse && !isHolding)
            handTrans.SetActive(false);
    }
}
