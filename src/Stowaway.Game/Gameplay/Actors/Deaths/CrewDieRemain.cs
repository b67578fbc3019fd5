/*
 * Puts loose pieces where a victim stood. A death routine takes an object from the pooler and
 * calls SetInfo to place it and start its clip; SelfDestroy later gives it back under the same
 * remainType.
 */
namespace Stowaway.Game;

public enum CrewDieRemainType : byte
{
    ThreePieces,
    SixPieces,
}

/// <summary>Pooled pieces that take a victim's place.</summary>
public class CrewDieRemain(CrewDieRemainType remainType, string model) : Component
{
    protected ModelRenderer Pieces { get; private set; } = null!;

    public virtual void SetInfo(Crew crew)
    {
        (Object.Position, Object.Forward) = (crew.Object.Position, crew.Object.Forward);
        // The victim's model has a rotation of its own, which the facing set above does not carry
        // over.
        Pieces.Object.Rotation = crew.renderer.Object.Rotation;
    }

    public void SetInfo(Crew crew, string animationName)
    {
        // This call is virtual, so six pieces are already in the victim's colours when the clip
        // starts.
        SetInfo(crew);
        Pieces.Animator!.Play(animationName);
    }

    public void SelfDestroy() => GameManager.Instance.pooler.DestroyCrewDieRemain(remainType, Object);

    protected override void OnAttach() => Pieces = Object.Child("Pieces").Add(new ModelRenderer(Model.Get(model)));
}

public sealed class SixPieceDieRemain() : CrewDieRemain(CrewDieRemainType.SixPieces, "remains/pieces")
{
    public override void SetInfo(Crew crew)
    {
        base.SetInfo(crew);
        GameManager.Instance.materialCollection.Paint(Pieces, crew.crewType);
    }
}
