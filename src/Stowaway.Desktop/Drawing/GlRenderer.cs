/*
 * Turns the engine's draw list into an off-screen picture, which can then be copied to the window
 * or read back. Draw readies targets and atlas for the size, lets the list paint itself, uploads
 * new atlas pictures, then draws the world and the interface over it. Scenes go through one
 * multisampled target and are resolved into the picture or the stage texture. The steps share
 * OpenGL's state, so their order matters. Draw or DrawNothing must come before Present, ReadPixels
 * or Pictures, as they create the targets and the list.
 */
using Silk.NET.OpenGL;

namespace Stowaway.Desktop;

/// <summary>Draws the engine's draw list with OpenGL.</summary>
public sealed class GlRenderer(GL gl)
{
    /// <summary>
    /// Y grows upwards from the bottom edge, as in OpenGL's viewport and scissor, so ToPixels need
    /// not flip it.
    /// </summary>
    private static readonly Matrix4x4 screenProjection = Matrix4x4.CreateOrthographicOffCenter(
        0,
        Screen.Width,
        0,
        Screen.Height,
        -1,
        1
    );
    private readonly MeshDrawer meshes = new(gl);
    private readonly FlatDrawer flats = new(gl);
    private FrameTargets targets = null!;
    private DrawList list = null!;
    private uint atlasTexture;

    public FrameStats Stats { get; } = new();

    /// <summary>How many pictures and glyphs the atlas holds.</summary>
    public int Pictures => list.Atlas.Count;

    /// <summary>Wait for every picture instead of showing it a frame or two late.</summary>
    public bool Patient { get; set; }

    /// <summary>Draws the game as it stands into a picture of this many pixels.</summary>
    public void Draw(int width, int height)
    {
        Prepare(width, height);
        list.Atlas.Patient = Patient;
        Faults.Guard(list, static l => l.Paint());
        // Comes before the drawing, as the vertices just painted may use pictures that the texture
        // does not hold yet.
        UploadPictures();
        Stats.Clear();
        if (list.World is { } world)
            DrawScene(world, targets.Picture);
        else
            Clear(targets.Picture, Palette.Deep);
        DrawInterface();
        meshes.EndFrame();
    }

    /// <summary>Clears and resolves the multisampled picture and no more: the least that any frame can cost.</summary>
    public void DrawNothing(int width, int height)
    {
        Prepare(width, height);
        Clear(targets.Multisampled, Palette.Deep);
        targets.Copy(targets.Multisampled, targets.Picture, width, height);
    }

    /// <summary>Copies the picture to the window.</summary>
    public void Present(int x, int y)
    {
        Clear(0, Palette.Ink);
        targets.Copy(targets.Picture, 0, targets.Width, targets.Height, x, y);
    }

    /// <summary>The picture as opaque RGBA pixels, top row first.</summary>
    public byte[] ReadPixels()
    {
        var stride = targets.Width * 4;
        var upsideDown = new byte[stride * targets.Height];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, targets.Picture);
        gl.ReadPixels(
            0,
            0,
            (uint)targets.Width,
            (uint)targets.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            upsideDown.AsSpan()
        );
        var pixels = new byte[upsideDown.Length];
        // OpenGL gives the bottom row first, so the rows are swapped: in a 2 by 2 picture the
        // stride is 8, and byte 0 comes from byte 8. Every fourth byte, the alpha, becomes 255.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] =
                i % 4 == 3 ? byte.MaxValue : upsideDown[(targets.Height - 1 - i / stride) * stride + i % stride];
        return pixels;
    }

    /// <summary>
    /// Does nothing while the size stays the same. A new size replaces the targets, but the list
    /// and its atlas only when the atlas needs another height: a density of 0.5 takes 2048 rows, a
    /// density of 1 takes 4096.
    /// </summary>
    private void Prepare(int width, int height)
    {
        if (targets is not null && targets.Width == width && targets.Height == height)
            return;
        targets?.Dispose();
        targets = new FrameTargets(gl, width, height);
        var density = (float)width / Screen.Width;
        var atlasHeight = density <= 0.6f ? 2048 : 4096;
        if (list?.Atlas.Height != atlasHeight)
        {
            gl.DeleteTexture(atlasTexture);
            list = new DrawList(new Atlas(4096, atlasHeight));
            atlasTexture = FrameTargets.NewTexture(gl, list.Atlas.Width, atlasHeight);
        }
        list.Atlas.Density = density;
        gl.FrontFace(FrontFaceDirection.CW);
        // Colours arrive already multiplied by their alpha, so the source is added whole.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void UploadPictures()
    {
        gl.BindTexture(TextureTarget.Texture2D, atlasTexture);
        foreach (var (x, y, width, height, pixels) in list.Atlas.Uploads)
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D,
                0,
                x,
                y,
                (uint)width,
                (uint)height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
        list.Atlas.Uploads.Clear();
    }

    private void Clear(uint target, Color color)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        // Clearing obeys the depth mask, which DrawMeshes leaves off; without this the old depth
        // would stay.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Solid meshes come first and unblended, to fill the depth that hides whatever is drawn behind
    /// them later. The overlay follows the resolve, straight into the target and without a depth
    /// test.
    /// </summary>
    private void DrawScene(ScenePass pass, uint into)
    {
        var size = ToPixels(pass.Size);
        Clear(targets.Multisampled, pass.Background);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        DrawMeshes(pass, seeThrough: false);
        gl.Enable(EnableCap.Blend);
        DrawLayer(pass, SpriteLayer.Ground);
        DrawMeshes(pass, seeThrough: true);
        DrawLayer(pass, SpriteLayer.World);
        gl.Disable(EnableCap.DepthTest);
        // A pixel more than the picture, or filtering would draw in what an earlier stage left beside it.
        targets.Copy(
            targets.Multisampled,
            into,
            Math.Min((int)size.X + 1, targets.Width),
            Math.Min((int)size.Y + 1, targets.Height)
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, into);
        DrawLayer(pass, SpriteLayer.Overlay);
    }

    private void DrawMeshes(ScenePass pass, bool seeThrough)
    {
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        meshes.Draw(pass, seeThrough, Stats);
        gl.Disable(EnableCap.CullFace);
        // What is drawn next is still tested against the meshes' depth, but leaves none of its
        // own.
        gl.DepthMask(false);
    }

    private void DrawLayer(ScenePass pass, SpriteLayer layer) =>
        flats.Draw(pass.Layers[(int)layer].Vertices, pass.ViewProjection, atlasTexture, Stats);

    private void DrawInterface()
    {
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var (first, clip, stage) = list.Batches[i];
            if (stage is not null)
                DrawScene(stage, targets.Stage);
            // Set for each batch, since drawing a stage leaves another framebuffer and viewport
            // behind.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, targets.Picture);
            gl.Viewport(0, 0, (uint)targets.Width, (uint)targets.Height);
            gl.Enable(EnableCap.Blend);
            if (clip != Screen.Bounds)
                gl.Enable(EnableCap.ScissorTest);
            // A clip turned inside out has a negative size, which a scissor cannot take, so it
            // becomes empty.
            var (corner, size) = (ToPixels(clip.Min), ToPixels(Vector2.Max(clip.Size, default)));
            gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
            // A batch ends where the next begins, and the last at the end of the vertices: starts
            // of 0 and 6 among 10 vertices give 0..6 and 6..10.
            var end = i + 1 < list.Batches.Count ? list.Batches[i + 1].FirstVertex : list.Ui.Count;
            flats.Draw(
                list.Ui.Vertices[first..end],
                screenProjection,
                stage is null ? atlasTexture : targets.StageTexture,
                Stats
            );
            // Left on, the clip would also cut the clearing and drawing of the next batch's stage.
            gl.Disable(EnableCap.ScissorTest);
        }
    }

    private Vector2 ToPixels(Vector2 units) =>
        Vector2.Round(units / Screen.Size * new Vector2(targets.Width, targets.Height));
}
