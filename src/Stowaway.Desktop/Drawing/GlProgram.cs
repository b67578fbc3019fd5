/*
 * Builds shader programs from a vertex and a fragment source, and describes vertex attributes for
 * whichever buffer and vertex array the caller has bound.
 */
using Silk.NET.OpenGL;

namespace Stowaway.Desktop;

internal static class GlProgram
{
    public static uint Link(GL gl, string vertexSource, string fragmentSource)
    {
        var program = gl.CreateProgram();
        foreach (
            var (kind, source) in new[]
            {
                (ShaderType.VertexShader, vertexSource),
                (ShaderType.FragmentShader, fragmentSource),
            }
        )
        {
            var shader = gl.CreateShader(kind);
            // The version line goes in front here, so a source must not bring its own.
            gl.ShaderSource(shader, $"#version 330 core\n{source}");
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            // A failed compile is only logged here; the link then fails as well, and that is what
            // throws.
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                Log.Always(LogLevel.Error, gl.GetShaderInfoLog(shader));
        }
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new StartupException(
                "Stowaway needs OpenGL 3.3, but this computer's graphics driver refused its shaders."
            );
    }

    /// <summary>
    /// The offset counts bytes from the start of the bound array buffer, though OpenGL takes it as
    /// a pointer.
    /// </summary>
    public static unsafe void Attribute(
        GL gl,
        uint index,
        int count,
        VertexAttribPointerType type,
        bool normalised,
        int stride,
        int offset
    )
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, count, type, normalised, (uint)stride, (void*)offset);
    }
}
