/*
 * Builds small stages on which imposters pose with weapons. The base class owns the Stage and the
 * list of characters, and each subclass frames the view and adds stands. SetInfo then dresses the
 * characters, and StartAnim sets them moving.
 */
namespace Stowaway.Game;

/// <summary>A stage with imposters on show in a row.</summary>
public abstract class Showcase : Component
{
    protected List<SpecialOfferReposterItem> SpecialOfferReposterItems { get; } = [];

    public Stage Stage { get; private set; } = null!;

    public void StartAnim() => SpecialOfferReposterItems.ForEach(item => item.StartAnim());

    protected override void OnAttach() => Stage = Object.Add(new Stage());

    protected void AddCharacter(float x, float yaw)
    {
        var stand = Object.Child("Stand", new(x, 0, 0));
        stand.Add(new ModelRenderer(Model.Get("showcase/podium")));
        stand.LocalRotation = Geometry.Euler(0, yaw, 0);
        SpecialOfferReposterItems.Add(stand.Add(new SpecialOfferReposterItem()));
    }
}

/// <summary>One character for each weapon of the special offer.</summary>
public sealed class SpecialOfferScene : Showcase
{
    public void SetInfo(SpecialOfferData data)
    {
        Stage.Frame(new(0, 3.4f, -16), new(0, 1.2f, 0), 14.5f);
        foreach (var (i, weapon) in data.EquipTypes.Index())
        {
            // Places are centred on zero. Five weapons get -2 to 2, so x runs from -4.2 to 4.2 and
            // the yaw from 166 to 214 degrees; four get -1.5 to 1.5.
            var place = i - (data.EquipTypes.Length - 1) / 2f;
            // A stand is made only when the list has none at this index, so a later call dresses
            // the existing characters again.
            if (i == SpecialOfferReposterItems.Count)
                AddCharacter(place * 2.1f, 190 + place * 12);
            SpecialOfferReposterItems[i].SetInto(weapon, isWait: false);
        }
        UIMainManager.Instance.specialOfferPanel.SetSpecialOfferData(data);
    }
}

/// <summary>The set that is offered for a trial.</summary>
public sealed class SpecialOfferSceneSuit : Showcase
{
    public void SetInfo(EquipType type) => SpecialOfferReposterItems[0].SetInto(type, isWait: false);

    protected override void OnAttach()
    {
        // The base call creates the Stage, which the next line already uses.
        base.OnAttach();
        Stage.Frame(new(0, 2.8f, -10), new(0, 1.2f, 0), 20);
        AddCharacter(0, 200);
    }
}
