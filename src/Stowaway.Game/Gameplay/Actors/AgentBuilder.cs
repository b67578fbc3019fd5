/*
 * Assembles imposters, crew members and the boss from a body object, a model and the components
 * that Agent and Crew expect in their fields. Each Add method runs Fit, for crew by way of
 * FitCrew, which adds the vision cone and the death effect. It then fits the extras of its own
 * kind and attaches the agent to the body last. That order matters, since the agent's methods use
 * these fields without null checks.
 */
namespace Stowaway.Game;

/// <summary>Fits an object out as a character. Build on an inactive object, as a template does.</summary>
public static class AgentBuilder
{
    public static Imposter AddImposter(SceneObject body)
    {
        var imposter = Fit(new Imposter(), body, CharacterModels.Imposter(body, ring: true), size: 1);
        // The weapon hangs on the model, so Fit must have set the renderer first.
        imposter.imposerWeapon = CharacterModels.Arm(imposter.renderer);
        ImporterDecorUI.AddTo(imposter.renderer);
        return body.Add(imposter);
    }

    public static Crew AddCrew(SceneObject body, CrewType type) => body.Add(FitCrew(new Crew(), body, type, size: 1));

    public static BossCrew AddBoss(SceneObject body)
    {
        var boss = FitCrew(new BossCrew(), body, CrewType.Boss, CharacterModels.BossScale);
        var snoring = SoundController.Instance.EffectSoundData.GetSound(SoundType.BossSleep);
        boss.audioSource = body.Add(new AudioSource { Clip = snoring, Loop = true });
        boss.sleepEff = body.Child("Sleep", new(1.3f, 1.2f, 0))
            .Add(new ParticleEffect("sleep") { Layer = SpriteLayer.Overlay });
        var blow = body.Child("Blow", new(0, 0, 2)).Add(new ParticleEffect("boss-hammer"));
        // Sits on the model's object beside the AnimationRoot that Fit put there, because clip
        // events are received on the model.
        boss.renderer.Object.Add(new CrewBossAnimatorRoot { hammerEff = blow });
        return body.Add(boss);
    }

    private static T FitCrew<T>(T crew, SceneObject body, CrewType type, float size)
        where T : Crew
    {
        Fit(crew, body, CharacterModels.Crew(body, type), size);
        (body.Tag, body.Layer, crew.crewType) = (Crew.Tag, Deck.TapLayer, type);
        crew.fieldOfView = AddCone(body);
        // The model's object is handed over as the living body, which the death effect hides and
        // shows again.
        crew.crewDie = body.Add(new CrewDieEffect(crew.renderer.Object, type));
        return crew;
    }

    private static T Fit<T>(T agent, SceneObject body, ModelRenderer model, float size)
        where T : Agent
    {
        // Half the scaled height, so the capsule below, twice this value, spans from the body's
        // origin to the top of the head. At size 2 the middle lies at Height and the capsule is 2
        // × Height tall.
        var middle = new Vector3(0, CharacterModels.Height * size / 2, 0);
        agent.renderer = model;
        model.Object.Add(new AnimationRoot());
        agent.pathFinder = body.Add(new PathFinder());
        agent.collider = body.Add(
            new CapsuleCollider
            {
                Centre = middle,
                Height = middle.Y * 2,
                Radius = 0.6f * size,
            }
        );
        agent.middlePoint = agent.middlePet = body.Child("Middle", middle);
        // Only the height beyond a normal character's: zero at size 1, half of Height at size 1.5.
        agent.emoji = body.Child("Bubble").Add(new Emoji { headroom = CharacterModels.Height * (size - 1) });
        agent.statusBar = body.Child("Status").Add(new CrewStatus());
        // The order must follow CrewEmotionType. With the null put in front below, "angry" lands
        // at 1 and "yell-at" at 9; moving a name here makes a feeling play the wrong particles.
        string[] emotions = ["angry", "scare", "panic", "happy", "enjoy", "curious", "surprise", "thinking", "yell-at"];
        var feelings = body.Child("Emotions");
        feelings.LocalScale = new(size);
        agent.emotionParticleList =
        [
            null,
            .. emotions.Select(name => feelings.Add(new ParticleEffect($"emotion-{name}"))),
        ];
        return agent;
    }

    private static FieldOfView AddCone(SceneObject body)
    {
        var eye = body.Child("Cone", new(0, Eyesight.Height, 0));
        // The eye sits at Eyesight.Height, while its mesh is lowered by the same height less 0.06.
        // The cone is therefore drawn 0.06 above the body's origin, whatever the eye height is.
        return eye.Add(
            new FieldOfView
            {
                viewMesh = eye.Child("View Mesh", new(0, 0.06f - Eyesight.Height, 0)).Add(new FlatMesh()),
                obstacleMask = Layers.WallMask,
                meshResolution = 1,
                edgeResolveIterations = 4,
                edgeDstThreshold = 0.3f,
            }
        );
    }
}
