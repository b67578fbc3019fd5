/*
 * Draws a grid of models, poses, icons or effects into one image, and prints a triangle count for
 * each model item. The command's action expands wildcards into a flat list, gives each item a
 * square cell on a canvas, and has Fill put a picture or a small stage with its own view into it.
 * The page is saved once all cells are filled, and the faults gathered by then decide the exit
 * code.
 */
using System.CommandLine;
using System.Globalization;

namespace Stowaway.Playtest;

/// <summary>Draws models, poses, icons and effects side by side, for whoever is making them.</summary>
internal static class SheetCommand
{
    private const string Kit = "kit";

    public static Command Create(LaunchOptions options)
    {
        var file = new Argument<string>("FILE");
        var items = new Argument<string[]>("ITEM")
        {
            Description =
                "MODEL[+WORN...][@CLIP[:SECONDS]], icon:MODEL, fx:EFFECT@SECONDS or kit; 'folder/*' stands for every model in it",
            Arity = ArgumentArity.OneOrMore,
        };
        var yaw = new Option<float>("--yaw") { Description = "180 faces the camera", DefaultValueFactory = _ => 200 };
        var pitch = new Option<float>("--pitch")
        {
            Description = "55 is the view of a level",
            DefaultValueFactory = _ => 14,
        };
        var columns = new Option<int?>("--columns");
        var command = new Command("sheet", "Draw a sheet of models, and print their triangle counts")
        {
            file,
            items,
            yaw,
            pitch,
            columns,
        };
        command.SetAction(given =>
        {
            Texts.Language = options.Read(given).Language;
            var cells = given.GetValue(items)!.SelectMany(Expand).ToList();
            // Without --columns the grid comes out close to square: 7 items give a root of 2.65,
            // so 3 columns and 3 rows.
            var across = given.GetValue(columns) ?? (int)Math.Ceiling(Math.Sqrt(cells.Count));
            var side = (float)Screen.Width / across;
            var page = Canvas.Create("Sheet", null, 0);
            page.AddImage(Picture.White, 0).Stretched().Tinted(Color.Hex(0x6FB7D6)).IsOpaque = true;
            foreach (var (i, item) in cells.Index())
            {
                // The kit is drawn on the page itself, not in a cell. Its index still counts, so
                // other items leave its slot free.
                if (item == Kit)
                {
                    KitSheet.Fill(page);
                    continue;
                }
                // The offsets lead to the middle of the cell, and i / across drops the remainder:
                // with 3 columns, item 4 falls in column 1 and row 1, so 1.5 sides right and 1.5
                // sides down.
                var cell = page.AddRect(item, side, side)
                    .At(Anchor.TopLeft, (i % across + 0.5f) * side, -(i / across + 0.5f) * side);
                Fill(cell, item, given.GetValue(yaw), given.GetValue(pitch));
                // The caption is whatever follows the last '/' or '@', so "folder/name@Run:0.5" is
                // labelled "Run:0.5".
                cell.AddInk("", Math.Min(24, side / 8), side).At(Anchor.Bottom, 0, side / 14).Text = item.Split(
                    '/',
                    '@'
                )[^1];
            }
            // Cuts off the empty space below the last row. The division rounds up: 7 items in 3
            // columns make (7 + 3 - 1) / 3 = 3 rows. Save keeps no more than the full height.
            Offscreen.Save(
                given.GetValue(file)!,
                Screen.Width,
                Screen.Height,
                rows: cells.Contains(Kit) ? Screen.Height : (int)((cells.Count + across - 1) / across * side)
            );
            var faults = Faults.Take();
            Array.ForEach(faults, fault => Console.Error.WriteLine(fault.Message));
            return faults.Length == 0 ? 0 : 1;
        });
        return command;
    }

    private static IEnumerable<string> Expand(string item)
    {
        if (item.Split('*') is not [var before, var after])
            return [item];
        var folder = before.Split('+', ':')[^1];
        return Model
            .Names.Where(name => name.StartsWith(folder) && !name[folder.Length..].Contains('/'))
            .Select(name => before + name[folder.Length..] + after);
    }

    private static void Fill(UiRect cell, string item, float yaw, float pitch)
    {
        static float Seconds(string text) => float.Parse(text, CultureInfo.InvariantCulture);
        if (item.StartsWith("icon:"))
        {
            cell.AddImage(new ModelPicture([.. item[5..].Split('+').Select(Model.Get)]), cell.Size.X * 0.76f)
                .At(0, cell.Size.X * 0.05f);
            return;
        }
        var stage = new SceneObject(item).Add(new Stage());
        var subject = stage.Object.Child("Subject");
        var (centre, reach) = (Vector3.UnitY * 1.2f, 2.4f);
        var halves = item.Split('@');
        if (item.StartsWith("fx:"))
        {
            subject.Add(new ParticleEffect(halves[0][3..])).Play();
            // An effect has to be played up to the moment asked for, here in frames of 1/60
            // second: the default of 0.4 takes about 24. Speed zero then holds it, because later
            // effect items run frames too.
            for (var time = 0f; time < (halves.Length > 1 ? Seconds(halves[1]) : 0.4f); time += Driver.FrameTime)
                App.Frame(Driver.FrameTime);
            subject.Require<ParticleEffect>().Speed = 0;
        }
        else
        {
            var models = halves[0].Split('+').Select(Model.Get).ToList();
            var body = subject.Add(new ModelRenderer(models[0]));
            models[1..].ForEach(piece => body.Wear(piece));
            // The last model of the item decides the suit: if its name without "suits/" is a
            // SkinType, the body gets that skin's material, and otherwise keeps its own.
            if (Enum.TryParse<SkinType>(models[^1].Name.Replace("suits/", ""), out var suit))
                body.SetMaterial(Content.Load<SpriteCollection>(SpriteCollection.File).SkinMaterialDict[suit]);
            subject.Yaw = yaw;
            Hold(body.Animator, halves.Length > 1 ? halves[1].Split(':') : []);
            // One box around all the meshes, body and worn pieces alike. Its centre is taken to
            // world space after the yaw is set, so the view follows the turned subject. Half the
            // diagonal reaches every corner; a named clip gets 0.6, as the box knows nothing of
            // the pose.
            var (min, max) = (
                models.Select(m => m.Mesh.Min).Aggregate(Vector3.Min),
                models.Select(m => m.Mesh.Max).Aggregate(Vector3.Max)
            );
            (centre, reach) = (
                subject.ToWorld((min + max) / 2),
                (max - min).Length() * (halves.Length > 1 ? 0.6f : 0.5f)
            );
            Console.WriteLine($"{item}: {models.Sum(m => m.Mesh.Indices.Length / 3)} triangles with outlines");
        }
        // The distance grows with reach, so large and small models fill their cells alike. Aiming
        // a little below the centre lifts the subject away from the caption.
        stage.Frame(
            centre - Vector3.Transform(Vector3.UnitZ, Geometry.Euler(pitch, 0, 0)) * reach * 6,
            centre - Vector3.UnitY * reach * 0.08f,
            19
        );
        cell.AddStageView(stage, cell.Size.X, cell.Size.Y);

        static void Hold(Animator? animator, string[] pose)
        {
            if (animator is null)
                return;
            if (pose.Length > 0 && !animator.HasState(Animator.Hash(pose[0])))
                throw new UsageException($"There is no clip '{pose[0]}'.");
            // Without a named clip, the state the animator is already in is played from its start.
            // Pose applies it at once, and speed zero keeps later frames from moving it.
            animator.Play(
                pose.Length > 0 ? pose[0] : animator.StateName,
                startAt: pose.Length > 1 ? Seconds(pose[1]) : 0
            );
            animator.Pose();
            animator.Speed = 0;
        }
    }
}
