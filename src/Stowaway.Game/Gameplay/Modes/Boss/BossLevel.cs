/*
 * Holds one boss level as loaded from its file, and builds the controller that runs it. Build puts
 * the hit points into a new BossLevelData, so the fight counts down there and this record keeps
 * its value.
 */
namespace Stowaway.Game;

/// <summary>A boss level's file. The traps and the script are the boss map's.</summary>
[ContentFile("levels/boss/*.yaml")]
public sealed class BossLevel : LevelTemplate
{
    public required int BossHp { get; init; }

    /// <summary>Where the two start.</summary>
    public required Vector2 Boss { get; init; }
    public required Vector2 Imposter { get; init; }

    public override LevelType levelType => LevelType.Boss;

    protected override void Build(SceneObject root) =>
        root.Add(
            new BossLevelController
            {
                bossData = new() { bossHp = BossHp },
                bossStartPos = Boss.OnFloor(),
                imposterStartPos = Imposter.OnFloor(),
            }
        );

    protected override void OnLoaded()
    {
        // The panel divides its bar by this number and has dividers for MostHitPoints at the most,
        // so both ends of the range matter.
        Expect(
            BossHp is > 0 and <= BossLevelUIPanel.MostHitPoints,
            $"1 to {BossLevelUIPanel.MostHitPoints} hit points"
        );
        Expect(Deck.Contains(Boss) && Deck.Contains(Imposter), "starting places on the deck");
    }
}
