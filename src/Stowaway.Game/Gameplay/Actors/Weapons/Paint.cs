/*
 * Stages an attack with model copies that are built once, in OnAttach, and used again each time
 * the object leaves the pool. Setinfor puts them on the target and sends them out to their posts.
 * BackScoure then waits, sends them to the starting point and returns the whole object to the
 * pool.
 */
namespace Stowaway.Game;

/// <summary>The painter's attack: four painted copies of the imposter surround the victim, daub him and rush back.</summary>
public sealed class Paint : Component
{
    private const float Speed = 14;
    /// <summary>
    /// Offsets from the target, paired by index with re_imposter. The yaw and colour are applied
    /// once, when the copy is built, and the place at each attack.
    /// </summary>
    private static readonly (Vector3 Place, float Yaw, Color Color)[] posts =
    [
        (new(0, 1, -2), 0, Color.Hex(0xFF4FA0)),
        (new(0, 1, 2), 180, Color.Hex(0xFFE45C)),
        (new(-2, 1, 0), 90, Color.Hex(0x3AA7F0)),
        (new(2, 1, 0), -90, Color.Hex(0x69C93C)),
    ];
    private static readonly string[] paintedSlots = ["head", "top", "bottom", "tentacles"];

    private ModelRenderer[] re_imposter = [];
    private ParticleEffect teleport = null!;
    private Vector3 source;

    public void Setinfor(Vector3 from, Vector3 target, float timecomeback)
    {
        source = teleport.Object.Position = from;
        teleport.Play();
        foreach (var copy in re_imposter)
        {
            copy.Object.Position = target;
            copy.Animator!.Play("Daub");
        }
        OnAttack(target);
        StartRoutine(BackScoure(timecomeback));
    }

    protected override void OnAttach()
    {
        teleport = Object.Child("Teleport").Add(new ParticleEffect("weapons/vanish"));
        re_imposter = Array.ConvertAll(posts, post => AddCopy(post.Yaw, post.Color));
    }

    private ModelRenderer AddCopy(float yaw, Color color)
    {
        var copy = Object.Child("Copy").Add(new ModelRenderer(Model.Get("weapons/shots/painted-copy")));
        copy.Object.Yaw = yaw;
        foreach (var slot in paintedSlots)
            copy.SetColor(slot, color);
        return copy;
    }

    private void OnAttack(Vector3 target)
    {
        foreach (var (copy, post) in re_imposter.Zip(posts))
        {
            // The object returns to the pool after a fixed wait, not when the copies arrive, so a
            // move from its last use may be unfinished and would pull against the new one.
            copy.Object.KillTweens();
            // Each post is about 2.24 units from the target, so at 42 units a second the copies
            // are out in about 0.05 seconds.
            copy.Object.MoveTo(target + post.Place, Speed * 3).SpeedBased();
        }
    }

    private IEnumerator<Wait> BackScoure(float time)
    {
        yield return Wait.Seconds(time);
        foreach (var copy in re_imposter)
            copy.Object.MoveTo(source, Speed).SpeedBased();
        yield return WaitUtils.Wait0p2Sec;
        GameManager.Instance.pooler.DestroyBullet(EquipType.Pain, Object);
    }
}
