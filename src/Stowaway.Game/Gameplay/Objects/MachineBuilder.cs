namespace Stowaway.Game;

/// <summary>Fits an object out as a machine, a vent or a door. Build on an inactive object, as a template does.</summary>
public static class MachineBuilder
{
    public const float DoorwayWidth = 2.4f;

    public static readonly Vector2 MachineSize = new(1.4f, 1);

    public static Machine AddMachine(SceneObject body, Model model, MapDefinition map)
    {
        map.Show(model, body.Child("Model"));
        (body.Tag, body.Layer) = (Machine.Tag, Deck.TapLayer);
        body.Add(new BoxCollider { Centre = new(0, 0.6f, 0), Size = new(MachineSize.X, 1.2f, MachineSize.Y) });
        var machine = new Machine
        {
            breakEff = body.Add(new ParticleEffect("machine-break")),
            fixEff = body.Add(new ParticleEffect("machine-fix")),
            brokenEff = body.Add(new ParticleEffect("machine-broken")),
        };
        // A little forward of the middle, so that the nearest place to stand is in front.
        return Finish(machine, body, body.Child("Trigger", new(0, 0, 0.1f)), height: 4.2f);
    }

    public static Vent AddVent(SceneObject body, MapDefinition map) =>
        Finish(
            new Vent { animator = map.Show(Model.Get("vent"), body.Child("Model")).Animator },
            body,
            body,
            height: 2.7f
        );

    /// <summary>A gate that rises out of the floor, worked from a switch at a point of the world.</summary>
    public static Door AddDoor(SceneObject body, Vector3 switchAt, MapDefinition map)
    {
        var model = map.Show(Model.Get("doors/rising"), body.Child("Model"));
        var door = new Door
        {
            wallTrans = Solid(model.Bone("wall"), DoorwayWidth),
            wallMoveRange = new(0, -1.1f),
            navmeshCut = AddCut(body),
        };
        return Finish(door, body, AddSwitch(body, switchAt, map), height: 3.7f);
    }

    public static DoorMap2 AddWingedDoor(SceneObject body, Vector3 switchAt, Vector3? switch2At, MapDefinition map)
    {
        var (model, lever) = (map.Show(Model.Get("doors/wings"), body.Child("Model")), AddSwitch(body, switchAt, map));
        var door = new DoorMap2
        {
            wallTrans = Solid(model.Bone("wingL"), DoorwayWidth / 2),
            wallMoveRange = new(-0.6f, -1.75f),
            wallTrans2 = Solid(model.Bone("wingR"), DoorwayWidth / 2),
            wallMoveRange2 = new(0.6f, 1.75f),
            triggerTrans2 = switch2At is { } second ? AddSwitch(body, second, map) : lever,
            navmeshCut = AddCut(body),
        };
        return Finish(door, body, lever, height: 3.7f);
    }

    /// <summary>Gives a machine of any kind its bubble, at a height over its trigger, and adds it.</summary>
    public static T Finish<T>(T machine, SceneObject body, SceneObject trigger, float height)
        where T : Machine
    {
        machine.triggerTrans = trigger;
        machine.emoji = body.Child("Bubble")
            .Add(new Emoji { offset = trigger.Position - body.Position + Vector3.UnitY * height });
        return body.Add(machine);
    }

    private static NavCut AddCut(SceneObject door) =>
        door.Add(new NavCut { Size = new(DoorwayWidth, 0.4f), Enabled = false });

    private static SceneObject Solid(SceneObject leaf, float width)
    {
        leaf.Layer = Deck.WallLayer;
        leaf.Add(new BoxCollider { Centre = new(0, 0.45f, 0), Size = new(width + 0.02f, 1.1f, 0.4f) });
        return leaf;
    }

    /// <summary>A lever, with a cable along the floor to the nearer post so that one sees which door it works.</summary>
    private static SceneObject AddSwitch(SceneObject door, Vector3 at, MapDefinition map)
    {
        var lever = door.Child("Switch");
        (lever.Position, lever.Yaw) = (at, 180);
        map.Show(Model.Get("doors/switch"), lever);
        var (foot, post) = (lever.LocalPosition, MathF.CopySign(1.38f, lever.LocalPosition.X));
        Vector3[] route = [foot, foot with { X = post }, new(post, 0, 0)];
        foreach (var (a, b) in route.Zip(route[1..]))
        {
            door.Child("Cable", (a + b) / 2 + new Vector3(0, 0.04f, 0))
                .Add(
                    new Sprite(Picture.White)
                    {
                        Facing = Facing.Floor,
                        Layer = SpriteLayer.Ground,
                        Width = Math.Abs(a.X - b.X) + 0.13f,
                        Height = Math.Abs(a.Z - b.Z) + 0.13f,
                        Color = Color.Hex(0xE0443D),
                    }
                );
        }
        return lever;
    }
}
