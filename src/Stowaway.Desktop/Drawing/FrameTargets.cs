/*
 * Owns three framebuffers of one fixed size: a multisampled one with colour and depth, and the
 * plain Picture and Stage, each backed by a texture. The constructor allocates them all, and Copy
 * moves colour between them; copying out of Multisampled is what resolves its samples. Another
 * size needs another object, and Dispose must run while the GL context is current.
 */
using Silk.NET.OpenGL;

namespace Stowaway.Desktop;

/// <summary>The frame buffers for one size of picture: 3D is multisampled, then resolved into the picture or a stage's texture.</summary>
internal sealed class FrameTargets : IDisposable
{
    private readonly GL gl;
    private readonly uint color,
        depth,
        pictureTexture;

    public FrameTargets(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        // Samples attaches to whichever framebuffer is bound, so this binding comes first and both
        // Samples calls come before Plain, which binds its own.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Multisampled = gl.GenFramebuffer());
        color = Samples(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Samples(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        (Picture, pictureTexture) = Plain();
        (Stage, StageTexture) = Plain();
    }

    public int Width { get; }
    public int Height { get; }
    public uint Multisampled { get; }
    public uint Picture { get; }
    public uint Stage { get; }
    public uint StageTexture { get; }

    /// <summary>
    /// Allocates storage without filling it, so the pixels are undefined until something is drawn
    /// or copied in. The new texture stays bound on return.
    /// </summary>
    public static unsafe uint NewTexture(GL gl, int width, int height)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        // The default filter expects mipmaps; with level 0 alone the texture would be incomplete
        // and could not be sampled properly.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        // Clamping stops linear filtering at a border from mixing in pixels of the opposite edge.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>
    /// Copies the rectangle at the source's lower left corner to (toX, toY): a width of 800 with
    /// toX 100 fills columns 100 to 899. Leaves both framebuffer bindings changed.
    /// </summary>
    public void Copy(uint from, uint to, int width, int height, int toX = 0, int toY = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Source and target rectangles have equal sizes, as a blit that resolves samples requires.
        // Depth is not copied.
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            toX,
            toY,
            toX + width,
            toY + height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([Multisampled, Picture, Stage]);
        gl.DeleteRenderbuffers([color, depth]);
        gl.DeleteTextures([pictureTexture, StageTexture]);
    }

    private uint Samples(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Colour and depth both get 4 samples here; differing counts would make the framebuffer
        // incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, 4, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    /// <summary>
    /// Has no depth attachment, so depth testing has no effect on what is drawn straight into it.
    /// </summary>
    private (uint Buffer, uint Texture) Plain()
    {
        var (buffer, texture) = (gl.GenFramebuffer(), NewTexture(gl, Width, Height));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture,
            0
        );
        return (buffer, texture);
    }
}
