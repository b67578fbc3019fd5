namespace Stowaway.Game;

/// <summary>How a reel comes to rest: it runs past its last cell and springs back.</summary>
public sealed class SlotMachineTikTokAni
{
    public float overMultiple = 1.2f;
    public float tik_time = 2.6f;
    public Ease tik_ease = Ease.OutQuad;
    public float tok_time = 0.35f;
    public float tok_delay;
}
