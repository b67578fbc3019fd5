/*
 * Gives the imposter a pet and the markers it moves by. OnAttach builds the two paths and the
 * border, which must exist before SpawnPet hands the border to the pet. SpawnPet and DetroyPet
 * take the pet from its pool and return it, while MoveTo passes each walk on with a goal behind
 * the imposter's.
 */
namespace Stowaway.Game;

public sealed partial class Imposter
{
    private const float PetDistance = 1.3f;
    private GeneratePath path = null!;
    private ExampleCreatePoint circlePath = null!;
    private SceneObject[] Border = [];

    public Pet? PetControll { get; private set; }

    public Vector3[] GetPahts() => path.GetPath();

    public Vector3[] GetCirclePaths() => circlePath.GetPath();

    public override void MoveTo(Vector3 destination)
    {
        base.MoveTo(destination);
        PetControll?.MoveOnMap(Behind(destination));
    }

    public void SpawnPet()
    {
        // Returns the former pet first, so that a repeated SetInfo does not leave two in the
        // level.
        DetroyPet();
        PetControll = GameManager.Instance.pooler.SpawnPet(Object.Position, Object.Parent);
        PetControll.Object.Rotation = Object.Rotation;
        PetControll.SetInfo(Object.Position - Object.Forward * PetDistance, pathFinder.MaxSpeed, Border);
        // The pet may be gone again by the time this delayed call runs, hence the null check.
        After(0, () => PetControll?.SetActiveAStartCompenent());
    }

    public void DetroyPet()
    {
        if (PetControll is { IsAlive: true })
            GameManager.Instance.pooler.DestroyPet(PetControll.Object);
        PetControll = null;
    }

    protected override void OnAttach()
    {
        path = Object.Child("Pet path").Add(new GeneratePath());
        circlePath = Object.Child("Pet circle").Add(new ExampleCreatePoint { xradius = 1.5f, zradius = 1.5f });
        // The order matters: Pet.RandomPos reads the first two as limits in z and the last two in
        // x.
        Vector3[] limits = [new(0, 0, -2), new(0, 0, 2), new(-2, 0, 0), new(2, 0, 0)];
        Border = Array.ConvertAll(limits, limit => Object.Child("Pet border", limit));
    }

    /// <summary>The pet stands in the level, and must be back in its pool before that is destroyed.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        DetroyPet();
    }

    /// <summary>
    /// The direction is that of the move marker, not of the imposter. With the marker facing +Z,
    /// (5, 0, 5) gives (5, 0, 3.7).
    /// </summary>
    private static Vector3 Behind(Vector3 point) => point - moveTarget.Forward * PetDistance;
}
