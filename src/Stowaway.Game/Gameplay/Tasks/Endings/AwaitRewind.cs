namespace Stowaway.Game;

/// <summary>
/// Waits out a loss. A rewind makes it fail, so that the repeater around a choice offers it again; if the player gives
/// up it runs until the level is destroyed.
/// </summary>
public sealed class AwaitRewind : LevelTask
{
    private bool isRewound;

    public override void OnStart()
    {
        isRewound = false;
        owner.RegisterEvent(BehaviourTreeParameters.RewindStepEvent, OnAnswer);
    }

    public override TreeStatus OnUpdate() => isRewound ? TreeStatus.Failure : TreeStatus.Running;

    public override void OnEnd() => owner.UnregisterEvent(BehaviourTreeParameters.RewindStepEvent, OnAnswer);

    private void OnAnswer(object? rewound) => isRewound = rewound is true;
}
