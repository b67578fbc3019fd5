namespace Stowaway.Engine;

/// <summary>A run of the interface's vertices, up to the first of the next batch, textured from the atlas or from a stage.</summary>
public readonly record struct UiBatch(int FirstVertex, Area Clip, ScenePass? Stage);

/// <summary>Everything that one frame draws. It is filled afresh each frame without allocating.</summary>
public sealed class DrawList(Atlas atlas)
{
    private readonly List<ScenePass> passes = [];
    private int passesUsed;

    public Atlas Atlas => atlas;

    /// <summary>Null while an opaque panel hides the world.</summary>
    public ScenePass? World { get; private set; }
    public FlatBuffer Ui { get; } = new();
    public List<UiBatch> Batches { get; } = [];

    public void Paint()
    {
        PaintOnce();
        // Again on an emptied atlas, so that no frame is shown with a picture missing.
        if (atlas.HasOverflowed)
            PaintOnce();
    }

    private void PaintOnce()
    {
        atlas.BeginFrame();
        Ui.Clear();
        Batches.Clear();
        passesUsed = 0;
        var items = UiTree.Collect(painting: true);
        var first = UiTree.FirstVisible(items);
        World = first < 0 ? Record(Camera.Main, null, Screen.Size) : null;
        for (var i = Math.Max(first, 0); i < items.Count; i++)
        {
            var item = items[i];
            if (Batches.Count == 0 || Batches[^1].Clip != item.Clip || Batches[^1].Stage is not null)
                StartBatch(item.Clip, null);
            item.Graphic.Paint(this, item);
        }
    }

    internal void StartBatch(Area clip, ScenePass? stage)
    {
        if (Batches.Count > 0 && Batches[^1].FirstVertex == Ui.Count)
            Batches.RemoveAt(Batches.Count - 1);
        Batches.Add(new(Ui.Count, clip, stage));
    }

    internal ScenePass Record(Camera camera, Stage? stage, Vector2 size)
    {
        if (passesUsed == passes.Count)
            passes.Add(new(atlas));
        passes[passesUsed].Record(camera, stage, size);
        return passes[passesUsed++];
    }
}
