/*
 * Plays the death that suits the active weapon. OnDie asks DeathBy for a routine, flinches the
 * victim and starts it; the routine waits for the blow, changes what is seen of the body, and
 * invokes callback at the moment the death counts. OnDieNormal does the same without a wait and
 * also serves when there is no weapon. RewindState stops the routines at any step, so whatever
 * they change must be something it can put back.
 */
namespace Stowaway.Game;

// One timed routine for each weapon. The clips of content/animations/attacks.yaml are timed to meet them.
public sealed partial class CrewDieEffect
{
    private static bool IsBlood => GameManager.Instance.gameConfig.isBlood;

    /// <summary>
    /// Calling an iterator method only creates it: its body runs once OnDie hands it to
    /// StartRoutine, after Flinch. A type without a case gives null, and OnDie then skips both.
    /// </summary>
    private IEnumerator<Wait>? DeathBy(EquipTypeInfor equip) =>
        equip.equipType switch
        {
            EquipType.Knife => OnDieByKnife(),
            EquipType.Pistol or EquipType.Cupid => OnDieByPistol(),
            EquipType.SprayAxit => OnDieByAxit(),
            EquipType.Bazoka => OnDieBazoka(),
            EquipType.Katana => OnDieByKatana(equip),
            EquipType.Pain => OnPain(),
            EquipType.Pulgor => OnPulgor(),
            EquipType.Skarlen => OnSkarlen(),
            EquipType.Brondel => OnBrondel(),
            EquipType.Celvane => OnCelvane(),
            EquipType.Grellan => OnDieByGrellan(equip),
            EquipType.Ombrith => OnDieByOmbrith(),
            EquipType.Zannet => OnDieByZannet(),
            EquipType.MonkeyKingBar => OnDieByMonkeyKingBar(),
            _ => null,
        };

    private void OnDieNormal()
    {
        alivebody.SetActive(false);
        // OnDie points fall away from the killer, turned by 45 degrees, so the negated direction
        // turns the body back toward his side.
        Show(deadbody, "Die", Geometry.Look(-fall));
        bloodEff.SetActive(IsBlood);
        callback?.Invoke();
    }

    private IEnumerator<Wait> OnDieByKnife()
    {
        yield return WaitUtils.Wait0p3Sec;
        callback?.Invoke();
        Tumble(push: 1.5f, lift: 7);
        bloodEff.SetActive(IsBlood);
        bloodEff2.SetActive(IsBlood);
    }

    private IEnumerator<Wait> OnDieByPistol()
    {
        yield return WaitUtils.Wait0p7Sec;
        Tumble(push: 1.8f, lift: 7.5f);
        callback?.Invoke();
    }

    private IEnumerator<Wait> OnDieByAxit()
    {
        yield return WaitUtils.Wait0p3Sec;
        Tumble(push: 0.3f, lift: 2.5f);
        blookEffOfAxit.SetActive(true);
        callback?.Invoke();
        // The death has already counted; the ragdoll stays in view for another 1.5 seconds before
        // it is hidden.
        yield return WaitUtils.Wait1p5Sec;
        ragdoll.Object.SetActive(false);
    }

    private IEnumerator<Wait> OnDieBazoka()
    {
        yield return WaitUtils.Wait1p4Sec;
        Become(boots, "Settle");
        callback?.Invoke();
    }

    private IEnumerator<Wait> OnDieByKatana(EquipTypeInfor equip)
    {
        // This method is no iterator, so the sound plays while DeathBy is still choosing, before
        // Flinch and before the wait in Slice begins.
        SoundController.Instance.PlaySoundAttack(equip);
        return Slice(WaitUtils.Wait0p2Sec, "Stack");
    }

    private IEnumerator<Wait> OnDieByOmbrith() => Slice(WaitUtils.Wait0p7Sec, "Crew_2");

    /// <summary>
    /// The body changes after untilCut, but the death counts a second later: 0.2 + 1 = 1.2 seconds
    /// for Katana, 0.7 + 1 = 1.7 for Ombrith.
    /// </summary>
    private IEnumerator<Wait> Slice(Wait untilCut, string state)
    {
        yield return untilCut;
        Become(crewStack, state);
        yield return WaitUtils.Wait1Sec;
        callback?.Invoke();
    }

    private IEnumerator<Wait> OnPain() => PaintOver(isFatal: true);

    private IEnumerator<Wait> PaintOver(bool isFatal)
    {
        // Kept in a field as well, so that ShowPainter can bring the imposter back when a rewind
        // or OnDisable cuts this routine short.
        var painter = hiddenPainter = GameController.Instance.levelController.GetImposter()!;
        painter.renderer.Object.SetActive(false);
        var paint = Pooler.InstantiateBullet(EquipType.Pain, painter.Object.Position)!.Require<Paint>();
        paint.Setinfor(painter.Object.Position, Object.Position, timecomeback: 1.2f);
        yield return WaitUtils.Wait0p7Sec;
        if (isFatal)
            crew.SetBlenddie(1);
        yield return WaitUtils.Wait0p2Sec;
        SoundController.Instance.PlayOneShot(SoundType.Paint1);
        ShowPainter();
        // SetPainEffect ends here, 0.9 seconds in, with the imposter visible again and callback
        // untouched.
        if (!isFatal)
            yield break;
        Become(pile, "Settle");
        callback?.Invoke();
    }

    private IEnumerator<Wait> OnPulgor()
    {
        // The blend is set before the wait, so it shows on the living body until the statue
        // replaces it; RewindState sets it back to 0.
        crew.SetBlenddie(2);
        yield return WaitUtils.Wait0p7Sec;
        Become(chocolate, "Statue");
        callback?.Invoke();
    }

    private IEnumerator<Wait> OnSkarlen()
    {
        yield return WaitUtils.Wait0p7Sec;
        Tumble(push: 1.2f, lift: 8, isBurning: true);
        callback?.Invoke();
    }

    private IEnumerator<Wait> OnBrondel()
    {
        yield return WaitUtils.Wait0p7Sec;
        Become(baitro, "Settle");
        callback?.Invoke();
    }

    private IEnumerator<Wait> OnCelvane()
    {
        yield return WaitUtils.Wait0p7Sec;
        // OnDieNormal invokes callback itself, so a second call here would count the death twice.
        OnDieNormal();
    }

    private IEnumerator<Wait> OnDieByGrellan(EquipTypeInfor equip)
    {
        SoundController.Instance.PlaySoundAttack(equip);
        yield return WaitUtils.Wait0p4Sec;
        alivebody.SetActive(false);
        // Held in the field so that ResetRemain can return the pieces to their pool on a rewind or
        // when this component is destroyed.
        curDieRemain = Pooler.InstantiateCrewDieRemain(CrewDieRemainType.SixPieces, Object.Position);
        curDieRemain.SetInfo(crew, "die");
        yield return WaitUtils.Wait1Sec;
        callback?.Invoke();
    }

    private IEnumerator<Wait> OnDieByZannet() => Squash(WaitUtils.Wait0p5Sec, cracksFloor: false);

    private IEnumerator<Wait> OnDieByMonkeyKingBar() => Squash(WaitUtils.Wait1Sec, cracksFloor: true);

    /// <summary>
    /// No other body is shown here: the victim's whole object is flattened to a fifth of its height
    /// within 0.1 seconds. RewindState has to kill that tween before it restores the scale, or the
    /// tween could flatten him again.
    /// </summary>
    private IEnumerator<Wait> Squash(Wait untilBlow, bool cracksFloor)
    {
        yield return untilBlow;
        Object.ScaleTo(new Vector3(1, 0.2f, 1), 0.1f);
        Pooler.InstantiateEffect(EffectType.ZannetImpact, Object.Position + Vector3.UnitY).SetInfo(-Object.Forward);
        if (cracksFloor)
            Pooler.InstantiateEffect(EffectType.GroundCrack, Object.Position);
        callback?.Invoke();
        crew.SetScare();
        crew.emoji.HideEmoji(false);
    }
}
