namespace Stowaway.Game;

/// <summary>The imposter before the energy tank. Each smash pays a reward, and fills the column that shows it.</summary>
public sealed class HammerSmashingScene : Component
{
    /// <summary>Well away from the deck, which stays where it is.</summary>
    public static readonly Vector3 Site = new(300, 0, 0);
    private static readonly int[] tankTriggers =
    [
        AnimatorParameter.EnergyTank1,
        AnimatorParameter.EnergyTank2,
        AnimatorParameter.EnergyTank3,
    ];
    private TankColumn[] columns = [];
    private Animator imposterAnim = null!,
        energyTankAnim = null!;
    private ParticleEffect sparks = null!;
    private HammerSmashingData? levelData;
    private int currentStep;

    public VirtualCamera VCam { get; private set; } = null!;

    public void SetInfo(HammerSmashingData data)
    {
        levelData = data;
        columns[0].Offer(data.freeReward);
        columns[1].Offer(data.videoReward1);
        columns[2].Offer(data.GetBestReward());
    }

    public void SmashButton(Action onCompletedAction)
    {
        var step = Math.Min(currentStep++, columns.Length - 1);
        var (column, isLast) = (columns[step], step == columns.Length - 1);
        // Paid at the blow, and the level marked as played with it, so that closing the game while the tank fills
        // loses nothing, and a start after it wins nothing twice.
        GameController.Instance.levelController.StartLevel();
        if (levelData is not null)
            column.Offer(levelData.Slot(step).Pay());
        GameController.Instance.GrantReward(column.Reward);
        column
            .Fill(delay: isLast ? 1.2f : 1)
            .OnComplete(() =>
            {
                if (isLast)
                    imposterAnim.SetTrigger(AnimatorParameter.Laugh);
                column.Unlock();
                GameController.Instance.ShowReward(column.Reward, onCompletedAction);
            });
        imposterAnim.SetTrigger(isLast ? AnimatorParameter.SmashSpecial : AnimatorParameter.SmashNormal);
        energyTankAnim.SetTrigger(tankTriggers[step]);
        StartRoutine(PlaySounds(step, isLast));
    }

    protected override void OnAttach()
    {
        var view = Object.Child("Camera", new(0, 8.6f, -27));
        view.LocalRotation = Geometry.Euler(13, 0, 0);
        VCam = view.Add(new VirtualCamera { Priority = 20, FieldOfView = 25.5f });
        Object.Child("Room").Add(new ModelRenderer(Model.Get("smash/room")));
        energyTankAnim = Object.Child("Tank").Add(new ModelRenderer(Model.Get("smash/tank"))).Animator!;
        Color[] tints = [Palette.Blue, Palette.Green, Palette.Gold];
        columns = [.. tints.Select((tint, i) => new TankColumn(Object.Child("Column", new(2 * (i - 1), 0, 0)), tint))];
        sparks = Object.Child("Sparks", new(0.6f, 0.6f, -4.2f)).Add(new ParticleEffect("sparks"));

        var stand = Object.Child("Imposter", new(-1.15f, 0, -3.9f));
        (stand.LocalRotation, stand.LocalScale) = (Geometry.Euler(0, 112, 0), new(1.2f));
        var imposter = CharacterModels.DressedImposter(stand);
        imposter.Bone("weapon").Child("Hammer").Add(new ModelRenderer(Model.Get("smash/hammer")));
        imposterAnim = imposter.Animator!;
    }

    protected override void OnEnable()
    {
        currentStep = 0;
        Array.ForEach(columns, column => column.Drain());
    }

    protected override void OnDisable() => Array.ForEach(columns, column => column.Drain());

    /// <summary>A costume that waits in the tank may be won meanwhile, as in the chest room that opens over it.</summary>
    protected override void OnFrame()
    {
        for (var slot = currentStep; slot < columns.Length && levelData is not null; slot++)
        {
            if (levelData.Slot(slot).Renew())
                columns[slot].Offer(levelData.Slot(slot).Current);
        }
    }

    private IEnumerator<Wait> PlaySounds(int step, bool isLast)
    {
        var sound = SoundController.Instance;
        sound.PlayOneShot(SoundType.Lv1Imposter + step);
        yield return WaitUtils.Wait0p7Sec;
        sound.PlayOneShot(SoundType.Lv1Hammer + step);
        sparks.Play();
        yield return WaitUtils.Wait1Sec;
        if (isLast)
            sound.PlayMusic(SoundType.Lv3Reward);
        else
            sound.PlayOneShot(SoundType.Lv1Reward + step);
    }
}
