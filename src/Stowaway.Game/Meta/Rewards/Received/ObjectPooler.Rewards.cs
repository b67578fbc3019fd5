/*
 * Pools the pictures of dropped rewards: each is spawned from one template at a position, and its
 * RewardDropEf hands it back through DestroyRewardDrop when its animation ends.
 */
namespace Stowaway.Game;

public sealed partial class ObjectPooler
{
    private readonly Template rewarddrop = new(
        "RewardDrop",
        drop =>
            drop.Add(
                new RewardDropEf
                {
                    sprite = drop.Child("Picture").Add(new Sprite { Width = 1.6f, Facing = Facing.Camera }),
                }
            )
    );

    public RewardDropEf InstantiateRewardDrop(Vector3 pos) =>
        Spawn(rewarddrop, pos, preload: 0).Require<RewardDropEf>();

    public void DestroyRewardDrop(SceneObject drop) => Despawn(rewarddrop, drop);
}
