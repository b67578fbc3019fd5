/*
 * Builds the stage and its three groups, for the vote, the ejection and the boss, when the
 * component is attached. The groups start inactive, and the Play methods in the other half of the
 * class switch on one at a time and animate what was stored here. The voters' places, models,
 * animators and votes share one index, which CastVoters and PlayVoting rely on.
 */
namespace Stowaway.Game;

public sealed partial class LoseGameScene
{
    /// <summary>
    /// The boss scene uses this place too, moved to X = -0.5.
    /// </summary>
    private static readonly Vector3 accusedPlace = new(0, 0, -2.7f);
    private static readonly Vector3 airlockPlace = new(-1.3f, 1.2f, 0);
    /// <summary>
    /// ReturnToAirlock puts him back here before each flight and after the last.
    /// </summary>
    private static readonly Vector3 ejectStartPos = new(-2.2f, 0.5f, 0);
    /// <summary>
    /// Points are local to the ejection group. Z falls to -7, towards the side from which the stage
    /// is framed.
    /// </summary>
    private static readonly Vector3[] paths = [new(-0.4f, 0.5f, 0), new(0.8f, 0.45f, -2.5f), new(1.1f, 0, -7)];
    /// <summary>
    /// At holds X and Z on the floor. The order matters, since fillOrder names these places by
    /// index; the types are used only when no crew are left on the level.
    /// </summary>
    private static readonly (CrewType Type, Vector2 At)[] voters =
    [
        (CrewType.Green, new(-2.5f, 0.2f)),
        (CrewType.While, new(0.95f, 1.9f)),
        (CrewType.Pink, new(-0.95f, 1.9f)),
        (CrewType.Orange, new(2.5f, 0.2f)),
    ];

    // The back pair fills first, so that two or three voters still stand as a group.
    private static readonly int[] fillOrder = [2, 1, 0, 3];

    /// <summary>
    /// Filled in step with votingCrew and votes, one entry for each voter.
    /// </summary>
    private readonly List<Animator> votingCrewAnimators = [];
    private readonly List<ModelRenderer> votingCrew = [];
    private readonly List<SceneObject> votes = [];
    private SceneObject votingGo = null!;
    private SceneObject ejectGo = null!;
    private SceneObject bossGo = null!;
    private SceneObject ejected = null!;
    private Animator imposterAnimator = null!;
    private Animator ejectImposterAnimator = null!;
    private Animator airlockAnimator = null!;
    private Animator bossAnimator = null!;
    private Animator bossImposterAnimator = null!;
    private ParticleEffect blow = null!;

    protected override void OnAttach()
    {
        Stage = Object.Add(new Stage());
        BuildVote();
        BuildEjection();
        BuildBossScene();
    }

    private static Animator Stand(ModelRenderer character, Vector3 at, float yaw)
    {
        (character.Object.LocalPosition, character.Object.LocalRotation) = (at, Geometry.Euler(0, yaw, 0));
        // The model must have an animator, for callers play on the result without a check.
        return character.Animator!;
    }

    private SceneObject AddRoom(string name)
    {
        // Inactive until ShowOnly picks it, so the groups don't stand in one another's way.
        var group = Object.Child(name, active: false);
        group.Child("Room").Add(new ModelRenderer(Model.Get("airlock/room")));
        return group;
    }

    private void BuildVote()
    {
        votingGo = AddRoom("Voting");
        foreach (var (type, at) in voters)
        {
            votingCrew.Add(CharacterModels.Crew(votingGo, type));
            // The turn grows with the distance from the middle: X = -2.5 gives 145 degrees and X =
            // 2.5 gives 215.
            votingCrewAnimators.Add(Stand(votingCrew[^1], at.OnFloor(), 180 + at.X * 14));
            // The vote floats above its voter at a height of 2.65, and PlayVoting grows it from
            // nothing.
            var vote = votingGo.Child("Vote", at.OnFloor() with { Y = 2.65f });
            vote.Add(new Sprite(Picture.Get("lose/vote")) { Width = 1.15f, Facing = Facing.Camera });
            votes.Add(vote);
        }
        imposterAnimator = Stand(CharacterModels.DressedImposter(votingGo), accusedPlace, 180);
        imposterAnimator.Object.LocalScale = new(1.25f);
    }

    private void BuildEjection()
    {
        // Made without AddRoom, since the ejection shows the airlock from outside.
        ejectGo = Object.Child("Ejection", active: false);
        var airlock = ejectGo.Child("Airlock", airlockPlace);
        airlock.LocalRotation = Geometry.Euler(0, 18, 0);
        airlockAnimator = airlock.Add(new ModelRenderer(Model.Get("airlock/outside"))).Animator!;
        // Starts whenever the group is switched on, so PlayEjecting has no need to play it. The
        // wake below does the same.
        airlock.Add(new ParticleEffect("flush") { PlayOnEnable = true });
        // The flight moves this holder, which carries the wake and the imposter together, while
        // the imposter's own animation plays inside it.
        ejected = ejectGo.Child("Ejected", ejectStartPos);
        ejected.Child("Wake", Vector3.UnitY * 0.6f).Add(new ParticleEffect("wake") { PlayOnEnable = true });
        var imposter = CharacterModels.DressedImposter(ejected);
        imposter.Shadow = 0;
        ejectImposterAnimator = Stand(imposter, default, 180);
    }

    private void BuildBossScene()
    {
        bossGo = AddRoom("Boss");
        bossAnimator = Stand(CharacterModels.Boss(bossGo), new(0.9f, 0, -0.2f), 200);
        bossImposterAnimator = Stand(CharacterModels.DressedImposter(bossGo), accusedPlace with { X = -0.5f }, 130);
        // Does not play by itself: Strike sets it off together with the fall.
        blow = bossImposterAnimator.Object.Child("Blow").Add(new ParticleEffect("boss-hammer"));
    }
}
