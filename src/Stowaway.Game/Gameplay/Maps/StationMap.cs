namespace Stowaway.Game;

/// <summary>A room in the scene: its model, the sea around it, the outer walls and the ground that takes taps.</summary>
public sealed class StationMap(MapDefinition definition) : Component
{
    /// <summary>Makes every room, hidden, in the order of their numbers.</summary>
    public static StationMap[] BuildAll(SceneObject parent) =>
        [.. MapDefinition.All.Select(map => parent.Child(map.Model.Name, active: false).Add(new StationMap(map)))];

    protected override void OnAttach()
    {
        definition.Show(definition.Model, Object);
        foreach (var each in definition.Effects)
            Play(each.Effect, each.At);
        Play(EffectDefinition.Get("sea-behind"), new(0, -1.2f, 17.6f));
        Play(EffectDefinition.Get("sea-before"), new(0, -0.6f, -12.3f));

        var corners = NavSource.Rectangle(default, Deck.Size + new Vector2(Deck.WallThickness));
        for (var i = 0; i < corners.Length; i++)
            Deck.AddBlocker(Object, Footprint.OfWall(corners[i], corners[(i + 1) % corners.Length]));

        var ground = Object.Child("Ground");
        ground.Layer = Deck.TapLayer;
        ground.Add(new BoxCollider { Centre = new(0, -0.5f, 0), Size = new(Deck.Size.X, 1, Deck.Size.Y) });
    }

    private void Play(EffectDefinition effect, Vector3 at) =>
        Object.Child("Effect", at).Add(new ParticleEffect(effect) { PlayOnEnable = true });
}
