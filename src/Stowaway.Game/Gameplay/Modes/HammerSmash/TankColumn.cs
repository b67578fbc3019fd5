/*
 * Builds the water, bubbles, reward and padlock of a column under the given root, and then only
 * switches their looks. Offer shows a dimmed, locked reward, Drain empties the column, Fill raises
 * the water and Unlock lights the reward up. Drain belongs before a new Fill, as it is what stops
 * the earlier rise.
 */
namespace Stowaway.Game;

/// <summary>One column of the tank: its water, and the reward that waits on top of it.</summary>
public sealed class TankColumn
{
    private const float WaterMaxY = 2.75f;
    private static readonly Color colorDis = new(0.62f, 0.68f, 0.78f);
    private readonly SceneObject water;
    private readonly ParticleEffect waterBubble;
    private readonly Sprite rewardImg;
    private readonly WorldText rewardTxt;
    private readonly SceneObject padlock;

    public TankColumn(SceneObject root, Color tint)
    {
        water = root.Child("Water", new(0, 1.3f, 0));
        water.Add(new ModelRenderer(Model.Get("smash/water"))).Color = tint;
        waterBubble = root.Child("Bubbles", new(0, 1.4f, -0.75f)).Add(new ParticleEffect("tank-bubbles"));
        var prize = root.Child("Reward", new(0, 5.35f, -0.6f));
        rewardImg = prize.Add(
            new Sprite
            {
                Width = 1.3f,
                Facing = Facing.Camera,
                Layer = SpriteLayer.Overlay,
                Sharpness = 1.3f,
            }
        );
        rewardTxt = prize.Child("Count", new(0, -0.62f, 0)).Add(new WorldText { Size = 0.42f, SortOrder = 1 });
        padlock = prize.Child("Lock", new(0.6f, 0.55f, 0));
        padlock.Add(
            new Sprite(Picture.Get("icons/lock"))
            {
                Width = 0.6f,
                Facing = Facing.Camera,
                Layer = SpriteLayer.Overlay,
                SortOrder = 1,
            }
        );
    }

    public RewardInfo Reward { get; private set; } = new();

    public void Offer(RewardInfo reward)
    {
        (Reward, rewardImg.Picture, rewardImg.Color) = (reward, reward.GetRewardSprite(), colorDis);
        // A count of 0 or less leaves the text empty, so that the picture stands alone.
        rewardTxt.Text = reward.GetRewardCount() > 0 ? $"{reward.GetRewardCount()}" : "";
        padlock.SetActive(true);
    }

    public void Drain()
    {
        // A rise still waiting for its delay would otherwise turn the water and bubbles on again
        // after the drain.
        water.KillTweens();
        water.SetActive(false);
        waterBubble.Stop(clear: true);
    }

    public Tween Fill(float delay)
    {
        // Flattened at once, not when the delay ends, so the water has no height when OnStart
        // shows it.
        water.LocalScale = new(1, 0, 1);
        return water
            .ScaleTo(new Vector3(1, WaterMaxY, 1), 1)
            .SetDelay(delay)
            .OnStart(() =>
            {
                water.SetActive(true);
                waterBubble.Play();
            });
    }

    public void Unlock()
    {
        rewardImg.Color = Color.White;
        // Two yoyo loops go up to 1.3 and back, 0.2 seconds each way, so the reward ends at the
        // size it had.
        rewardImg.Object.ScaleTo(1.3f, 0.2f).SetLoops(2, LoopType.Yoyo);
        padlock.SetActive(false);
    }
}
