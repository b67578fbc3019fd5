namespace Stowaway.Game;

/// <summary>The stage behind the voting and ejecting screens. It shows one of its three groups at a time.</summary>
public sealed partial class LoseGameScene : Component
{
    private const float ejectDuration = 5;

    public Stage Stage { get; private set; } = null!;

    public void PlayVoting()
    {
        ShowOnly(votingGo);
        CastVoters();
        for (var i = 0; i < votingCrewAnimators.Count; i++)
        {
            votingCrewAnimators[i].Play(i % 2 == 0 ? "Emo_Hoang_loan" : "Emo_Tuc_Gian", startAt: i * 0.13f);
            votes[i].KillTweens();
            votes[i].LocalScale = Vector3.Zero;
            votes[i].ScaleTo(1, 0.35f).SetEase(Ease.OutBack).SetDelay(0.8f + i * 0.6f);
        }
        imposterAnimator.Play("Emo_So_Hai");
    }

    /// <summary>The crew who are left on the level vote, as many as there are places; else the usual four.</summary>
    private void CastVoters()
    {
        var left = World
            .FindAll<Crew>()
            .Where(crew => crew.Object.ActiveInHierarchy && !crew.IsDead && crew.crewType != CrewType.Boss)
            .Select(crew => crew.crewType)
            .Distinct()
            .ToList();
        for (var i = 0; i < fillOrder.Length; i++)
        {
            var place = fillOrder[i];
            var type =
                left.Count == 0 ? voters[place].Type
                : i < left.Count ? left[i]
                : (CrewType?)null;
            votingCrew[place].Object.SetActive(type is not null);
            votes[place].SetActive(type is not null);
            if (type is { } shown)
                CharacterModels.Materials.Paint(votingCrew[place], shown);
        }
    }

    public void PlayEjecting()
    {
        ShowOnly(ejectGo);
        ReturnToAirlock();
        ejected
            .FollowPath(paths, ejectDuration, new(Smooth: false, Local: true))
            .SetEase(Ease.OutCubic)
            .SetDelay(0.15f);
        ejectImposterAnimator.Play("Ejected");
        airlockAnimator.Play("Flush");
    }

    public void PlayBossScene()
    {
        ShowOnly(bossGo);
        bossImposterAnimator.Play("Emo_So_Hai");
        StartRoutine(Strike());
    }

    public void ResetHome()
    {
        ReturnToAirlock();
        Object.SetActive(false);
    }

    /// <summary>Also brings back the scene itself, which the voting screen puts away as it closes.</summary>
    private void ShowOnly(SceneObject group)
    {
        StopAllRoutines();
        foreach (var each in (ReadOnlySpan<SceneObject>)[votingGo, ejectGo, bossGo])
            each.SetActive(each == group);
        Object.SetActive(true);
        if (group == ejectGo)
            Stage.Frame(new(0, 0, -24), default, 32);
        else
            Stage.Frame(new(0, 10, -19), new(0, 0.7f, 0), 34);
    }

    private void ReturnToAirlock()
    {
        ejected.KillTweens();
        ejected.LocalPosition = ejectStartPos;
    }

    /// <summary>The blow waits for the screen to have come in, and the fall for the blow.</summary>
    private IEnumerator<Wait> Strike()
    {
        yield return Wait.Seconds(0.5f);
        bossAnimator.Play("Atk");
        yield return Wait.Seconds(0.3f);
        bossImposterAnimator.Play("Die");
        blow.Play();
    }
}
