namespace Stowaway.Game;

/// <summary>Moves in on a kill or a win with a second virtual camera, and gives the view back afterwards.</summary>
public sealed class CameraController : Singleton<CameraController>
{
    private const int LoggedRequests = 10;

    public float focusDistance = 34;
    public float focusRadius = 1.8f;

    private int state;

    public VirtualCamera imposterFocusCam { get; private set; } = null!;
    public Camera camera => Camera.Main;

    private List<FocusTarget> focusGroup => imposterFocusCam.FocusGroup;

    public void InitFocusCamera(SceneObject mainCamTrans, SceneObject imposterTrans)
    {
        imposterFocusCam.Object.SetActive(true);
        imposterFocusCam.Object.Position = (mainCamTrans.Position + imposterTrans.Position) / 2;
    }

    /// <param name="focusPoint">What to frame. The camera is placed from the first.</param>
    public void SetFocus(params SceneObject[] focusPoint)
    {
        if (state < LoggedRequests)
        {
            Log.Info("SetFocus");
            state++;
        }
        if (!GameManager.Instance.gameConfig.isFocusCamOnKill)
            return;
        var from = focusPoint[0].Position;
        imposterFocusCam.Object.Position = from + (camera.Object.Position - from).Normalised() * focusDistance;
        focusGroup.Clear();
        focusGroup.AddRange(focusPoint.Select(target => new FocusTarget(target, 1, focusRadius)));
        StartRoutine(TakeOver());
    }

    public void SetHomeView()
    {
        // A retry can fall into the very frame of a request, which would otherwise take over the new level.
        StopAllRoutines();
        imposterFocusCam.Priority = 0;
        // What it framed belonged to the level, which is put away.
        focusGroup.Clear();
    }

    protected override void OnAttach() =>
        imposterFocusCam = Object
            .Child("Focus camera", active: false)
            .Add(new VirtualCamera { FieldOfView = 18, BlendTime = 0.6f });

    protected override void Init() => SetHomeView();

    private IEnumerator<Wait> TakeOver()
    {
        yield return Wait.EndOfFrame;
        imposterFocusCam.Priority = 100;
    }
}
