namespace Stowaway.Game;

/// <summary>Hands a tap to the crew member, bubble or piece of ground under it, and turns a drag into a swipe.</summary>
public sealed class InputController : Singleton<InputController>
{
    private const float RayLength = 1000;
    private const float SwipeLength = 40;

    /// <summary>Whether a tap on the ground counts.</summary>
    public bool CanClick;

    private readonly SwipeDirectionEvent swipeDirectionEvent = new();
    private Vector2 PositionDown;
    private Vector2 PositionUp;
    private Emoji? hovered;

    public HandController hand { get; private set; } = null!;

    /// <summary>Answers whether the screen that is paged by swipes is showing.</summary>
    public Func<bool>? WantsSwipes { get; set; }

    private static bool IsListening => Time.Scale != 0 && GameController.Instance.battleState == BattleState.InBattle;

    /// <summary>What a tap at a point of the screen would hit.</summary>
    public static bool Pick(Vector2 point, out RayHit hit) =>
        Physics.Raycast(Camera.Main.ScreenToRay(point), RayLength, Layers.TapMask, out hit);

    /// <summary>Whether a tap at this point, made now, would go to what it hits there.</summary>
    public static bool WouldTake(Vector2 point, in RayHit hit) =>
        TapRun.WouldTakeInWorld(hit.Collider.Object, point, hit.Collider.EnabledAt, Decides(hit.Collider.Object));

    /// <summary>
    /// A level's choice bubble decides the level, so it takes only a tap aimed at it. The chase's crew and their
    /// bubbles are only to be caught, by a finger that taps on at them as much as by one that pauses.
    /// </summary>
    private static bool Decides(SceneObject target) =>
        target.Tag == Emoji.Tag && GameController.Instance.levelController.GetLevelType() != LevelType.KillingFree;

    protected override void OnAttach() =>
        hand = Canvas.Create("Hand", Object, UiOrder.Flying).Add(new HandController());

    protected override void Init() { }

    protected override void OnStart()
    {
        Input.FingerTap += OnFingerTap;
        Input.FingerDown += OnFingerDown;
        Input.FingerUp += OnFingerUp;
        Input.FingerUpdate += OnFingerUpdate;
    }

    protected override void OnDestroy()
    {
        Input.FingerTap -= OnFingerTap;
        Input.FingerDown -= OnFingerDown;
        Input.FingerUp -= OnFingerUp;
        Input.FingerUpdate -= OnFingerUpdate;
    }

    protected override void OnFrame()
    {
        var under =
            IsListening && !Input.IsOverUi && Pick(Input.PointerPosition, out var hit)
                ? hit.Collider.Object.Get<Emoji>()
                : null;
        if (under == hovered)
            return;
        hovered?.SetGlow(false);
        under?.SetGlow(true);
        hovered = under;
    }

    private void OnFingerTap(Finger finger)
    {
        // The later taps of a click that a button took pick nothing here, and none picks what has come up since it began.
        if (
            !IsListening
            || !Pick(finger.Position, out var hit)
            || !TapRun.TakesInWorld(hit.Collider.Object, hit.Collider.EnabledAt, Decides(hit.Collider.Object))
        )
            return;
        SoundController.Instance.PlayOneShot(SoundType.Click, 1);
        var target = hit.Collider.Object;
        if (target.Tag == Crew.Tag)
            target.Require<Crew>().OnClick();
        else if (target.Tag == Emoji.Tag)
            target.Require<Emoji>().OnClick();
        else if (target.Tag != Machine.Tag && CanClick)
            GameController.Instance.levelController.ProcessInput(hit.Point);
    }

    private void OnFingerDown(Finger finger)
    {
        // A bubble that decides takes only a run of taps that began on it, not one that it slid under.
        TapRun.Touch(
            IsListening && !finger.StartedOverUi && Pick(finger.Position, out var hit) ? hit.Collider.Object : null
        );
        hand.HandDown(finger.Position);
        PositionDown = finger.Position;
    }

    private void OnFingerUpdate(Finger finger) => hand.UpdateHandPos(finger.Position);

    private void OnFingerUp(Finger finger)
    {
        hand.HandUp(finger.Position);
        PositionUp = finger.Position;
        if (WantsSwipes?.Invoke() != true)
            return;
        swipeDirectionEvent.DirectType = (PositionUp.X - PositionDown.X) switch
        {
            > SwipeLength => DirectionType.Right,
            < -SwipeLength => DirectionType.Left,
            _ => DirectionType.None,
        };
        EventManager.Instance.Raise(swipeDirectionEvent);
    }
}
