/*
 * Adds sight and death to an agent. The cone copies its angle, range and visibility from the
 * game's shared settings, both on demand and through a subscription made when the component is
 * enabled. A death has two stages: WaitToDie marks the crew member dead at once, and SetDie,
 * called back by the death effect, makes it count. RewindState undoes both if the snapshot was
 * taken while he lived.
 */
using R3;

namespace Stowaway.Game;

/// <summary>A crew member: an agent with a vision cone and a death to show.</summary>
public partial class Crew : Agent
{
    public const string Tag = "Crew";

    public CrewType crewType;
    public FieldOfView fieldOfView = null!;
    public CrewDieEffect crewDie = null!;

    private IDisposable? coneSettings;

    public override void SetInfo()
    {
        base.SetInfo();
        // Follows the base call, which clears IsDead; otherwise the cone of a crew member used
        // again after death would stay hidden.
        SetFoV();
        crewDie.SetInfor(this);
    }

    public virtual void SetFoV()
    {
        var game = GameController.Instance;
        (fieldOfView.viewAngle, fieldOfView.viewRadius) = (game.fieldOfViewAngle.Value, game.fieldOfViewRange.Value);
        fieldOfView.Object.SetActive(game.isShowFieldOfView.Value && !IsDead);
    }

    public override void OnTickableEnabled()
    {
        base.OnTickableEnabled();
        var game = GameController.Instance;
        // Subscribes once, however often the component is enabled. A change in any of the three
        // settings refreshes the cone.
        coneSettings ??= Own(
            Observable
                .CombineLatest(game.isShowFieldOfView, game.fieldOfViewAngle, game.fieldOfViewRange, (_, _, _) => this)
                .Subscribe(crew => crew.SetFoV())
        );
    }

    public override IEnumerator<Wait> WaitToDie(Agent killer)
    {
        // Set before the wait, so that MoveTo refuses new walks while the blow lands. Until SetDie
        // disables the path finder, IsDying is true.
        IsDead = true;
        yield return WaitUtils.Wait0p3Sec;
        crewDie.OnDie(killer, SetDie);
    }

    public override void SetDie()
    {
        fieldOfView.Object.SetActive(false);
        emoji.HideEmoji(false);
        base.SetDie();
    }

    public override void RewindState(AgentRewindInfo info)
    {
        UndoDeath(info);
        base.RewindState(info);
        // Comes last, because the cone shows only once UndoDeath has cleared IsDead.
        SetFoV();
    }

    protected virtual void UndoDeath(AgentRewindInfo info)
    {
        // Acts only if he is dead now and was alive in the snapshot; in other cases the bodies
        // stay as they are.
        if (!IsDead || info.isDead)
            return;
        crewDie.RewindState();
        IsDead = false;
    }
}
