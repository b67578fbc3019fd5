namespace Stowaway.Game;

/// <summary>Shows a crew member's death by the player's weapon, and takes it back.</summary>
public sealed partial class CrewDieEffect(SceneObject alivebody, CrewType type) : Component
{
    private Crew crew = null!;
    private Action? callback;
    private Bullet? curBullet;
    private CrewDieRemain? curDieRemain;

    /// <summary>The imposter, while his painted copies stand in for him.</summary>
    private Agent? hiddenPainter;

    private static ObjectPooler Pooler => GameManager.Instance.pooler;

    public void SetInfor(Crew owner)
    {
        crew = owner;
        RewindState();
    }

    /// <param name="onDeath">Runs at the moment when the death counts.</param>
    public void OnDie(Agent killer, Action? onDeath = null)
    {
        callback = onDeath;
        fall = Geometry.FromYaw(Geometry.YawOf(Object.Position - killer.Object.Position) + 45);
        var equip = GameManager.Instance.PlayerProfile.EquipmentProfile.GetEquipActive();
        SoundController.Instance.PlaySoundCrewDie(equip);
        if (equip is null)
        {
            OnDieNormal();
        }
        else if (DeathBy(equip) is { } death)
        {
            Flinch();
            StartRoutine(death);
        }
    }

    /// <summary>The paint attack without a death.</summary>
    public void SetPainEffect() => StartRoutine(PaintOver(isFatal: false));

    public void SetBullet(Bullet bullet)
    {
        curBullet?.SelfDestroy();
        curBullet = bullet;
    }

    public SceneObject GetBulletParent() => type == CrewType.Boss ? alivebody : ragdoll.GetPelvisTrans();

    public void RewindState()
    {
        StopAllRoutines();
        ShowPainter();
        // A squash, a turn or the lasso's pull may still be under way.
        Object.KillTweens();
        alivebody.KillTweens();
        (Object.LocalScale, alivebody.LocalRotation) = (Vector3.One, Quaternion.Identity);
        alivebody.SetActive(true);
        crew.SetBlenddie(0);
        if (callback is not null)
            crew.animator.Play(AnimatorParameter.Idle);
        callback = null;
        ResetRemain();
        foreach (var shown in presentations)
            shown.SetActive(false);
    }

    public void ResetRemain()
    {
        curBullet?.SelfDestroy();
        curDieRemain?.SelfDestroy();
        (curBullet, curDieRemain) = (null, null);
    }

    protected override void OnDisable() => ShowPainter();

    protected override void OnDestroy() => ResetRemain();

    private void ShowPainter()
    {
        hiddenPainter?.renderer.Object.SetActive(true);
        hiddenPainter?.StopAllEmotionParticles();
        hiddenPainter = null;
    }
}
