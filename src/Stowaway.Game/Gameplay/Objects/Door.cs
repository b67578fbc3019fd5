namespace Stowaway.Game;

/// <summary>A gate that rises out of the floor. Shut, it blocks both the view and the way.</summary>
public class Door : Machine
{
    private const float SlideTime = 1;

    public required SceneObject wallTrans;
    public required NavCut navmeshCut;

    /// <summary>Where the wall is when shut (X) and when open (Y).</summary>
    public required Vector2 wallMoveRange;

    private Tween? slide;
    private float openness;

    public override bool IsBusy => slide is { IsActive: true };

    /// <summary>The switch from which an agent at a position works the door.</summary>
    public virtual SceneObject GetTriggerTransform(Vector3 position) => triggerTrans;

    public override void SetActiveState()
    {
        SoundController.Instance.PlayOneShot(SoundType.Door, 1);
        slide?.Kill();
        slide = Tween.Value(Object, openness, isActivate ? 0 : 1, SlideTime, SetOpenness).OnComplete(Settle);
    }

    public override void Fix(bool canFix)
    {
        if (canFix)
            Activate();
    }

    /// <summary>Snaps back, since the next choice may need the doorway before a slide would end.</summary>
    public override void RewindState(MachineRewindInfo info)
    {
        base.RewindState(info);
        Settle();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Settle();
    }

    protected virtual void PlaceWalls(float share) =>
        wallTrans.LocalPosition = wallTrans.LocalPosition with
        {
            Y = float.Lerp(wallMoveRange.X, wallMoveRange.Y, share),
        };

    private void SetOpenness(float share)
    {
        PlaceWalls(openness = share);
        Eyesight.ObstaclesMoved();
    }

    private void Settle()
    {
        slide?.Kill();
        SetOpenness(isActivate ? 0 : 1);
        navmeshCut.Enabled = isActivate;
    }
}
