namespace Stowaway.Game;

/// <summary>The imposter and his pet on the stage behind the costume screens and the weapon vault.</summary>
public sealed class SkinScene : Component
{
    private const float GestureTime = 0.3f;
    private static readonly Vector3 phoneScale = new(1.2f, 1, 1.3f);

    private static readonly int[] listAnimation =
    [
        AnimatorParameter.Attack,
        AnimatorParameter.Fix,
        AnimatorParameter.Break,
        AnimatorParameter.Angry,
        AnimatorParameter.Laugh,
        AnimatorParameter.Push,
    ];

    private bool isGesturing;

    /// <summary>Framed for a view about 1080 × 860, with the imposter's feet an eighth of the way up.</summary>
    public Stage Stage { get; private set; } = null!;
    public SceneObject imposterGo { get; private set; } = null!;
    public ModelRenderer Imposter { get; private set; } = null!;
    public ImposerWeaponUI importerWeaponUI { get; private set; } = null!;
    public ImporterDecorUI importerDecorUI { get; private set; } = null!;
    public PetUIView PetView { get; private set; } = null!;

    public static SkinScene Create(SceneObject parent) =>
        new SceneObject(nameof(SkinScene), parent, active: false).Add(new SkinScene());

    /// <summary>Plays a random gesture, unless one is running.</summary>
    public void RandomAnim()
    {
        if (!isGesturing)
            StartRoutine(Gesture());
    }

    protected override void OnAttach()
    {
        Stage = Object.Add(new Stage()).Frame(new(0, 2.3f, -8), new(0, 1.2f, 0), 22);
        // The stand undoes the phone's scale, so that he is round on the game's own screen.
        var stand = Object.Child("Stand");
        stand.LocalScale = Vector3.One / phoneScale;
        imposterGo = stand.Child("Imposter");
        imposterGo.LocalScale = DeviceUtils.GetDeviceType() == DeviceType.Tablet ? Vector3.One : phoneScale;
        Imposter = CharacterModels.Imposter(imposterGo);
        Imposter.Object.LocalRotation = Geometry.Euler(0, 195, 0);
        importerWeaponUI = CharacterModels.Arm(Imposter);
        importerDecorUI = ImporterDecorUI.AddTo(Imposter);

        PetView = Object.Child("Pet").Add(new PetUIView());
        (PetView.Object.LocalPosition, PetView.Object.LocalRotation) = (new(-1.35f, 0, 0), Geometry.Euler(0, 160, 0));
    }

    protected override void OnDisable() => isGesturing = false;

    private IEnumerator<Wait> Gesture()
    {
        isGesturing = true;
        Imposter.Animator!.SetTrigger(Rng.Pick(listAnimation));
        yield return Wait.Seconds(GestureTime);
        Imposter.Animator.SetTrigger(AnimatorParameter.Idle);
        isGesturing = false;
    }
}
