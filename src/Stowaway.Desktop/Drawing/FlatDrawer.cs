/*
 * Uploads a span of vertices and draws it as triangles with one texture, each pixel being the
 * texture's colour times the interpolated vertex colour. The constructor links the program and
 * records the vertex layout in a vertex array, which Draw binds again for each batch. Blending,
 * depth testing and the target framebuffer are left as the caller set them.
 */
using Silk.NET.OpenGL;

namespace Stowaway.Desktop;

/// <summary>Draws textured, unlit triangles: sprites, particles and the interface.</summary>
internal sealed unsafe class FlatDrawer
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 vertexUv;
        layout(location = 2) in vec4 vertexColor;
        uniform mat4 viewProjection;
        out vec2 uv;
        out vec4 color;
        void main() {
            gl_Position = viewProjection * vec4(position, 1.0);
            uv = vertexUv;
            color = vertexColor;
        }
        """;

    private const string FragmentSource = """
        in vec2 uv;
        in vec4 color;
        uniform sampler2D pictures;
        out vec4 pixel;
        void main() { pixel = texture(pictures, uv) * color; }
        """;

    private readonly GL gl;
    private readonly uint program,
        array,
        buffer;
    private readonly int viewProjection;

    public FlatDrawer(GL gl)
    {
        this.gl = gl;
        program = GlProgram.Link(gl, VertexSource, FragmentSource);
        viewProjection = gl.GetUniformLocation(program, "viewProjection");
        gl.BindVertexArray(array = gl.GenVertexArray());
        // Must be bound before the attributes are set, because an attribute pointer records the
        // buffer bound at that moment.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // The offsets must match FlatVertex: 12 bytes of position, 8 of uv, then 4 colour bytes
        // normalised from 0..255 to 0..1.
        GlProgram.Attribute(gl, 0, 3, VertexAttribPointerType.Float, false, sizeof(FlatVertex), 0);
        GlProgram.Attribute(gl, 1, 2, VertexAttribPointerType.Float, false, sizeof(FlatVertex), 12);
        GlProgram.Attribute(gl, 2, 4, VertexAttribPointerType.UnsignedByte, true, sizeof(FlatVertex), 20);
    }

    public void Draw(ReadOnlySpan<FlatVertex> vertices, Matrix4x4 camera, uint texture, FrameStats stats)
    {
        if (vertices.IsEmpty)
            return;
        gl.UseProgram(program);
        // No transpose is asked for: Matrix4x4 stores rows for row vectors, which OpenGL reads as
        // the columns that the shader's matrix-times-vector order needs.
        gl.UniformMatrix4(viewProjection, 1, false, (float*)&camera);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Length);
        stats.Count(vertices.Length);
    }
}
