/*
 * Draws a pass's meshes with one shader program that poses, tints, lights and outlines them. Draw
 * picks the solid or see-through part of each mesh, sends its bones and slots, and has Bind upload
 * the mesh at its first use. EndFrame must follow each frame's drawing, as it advances the count
 * by which idle meshes are found and freed.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Stowaway.Desktop;

/// <summary>Draws skinned, toon-lit, outlined meshes, one call each.</summary>
internal sealed unsafe class MeshDrawer
{
    /// <summary>
    /// The third part of boneSlotKind chooses the paint: 0 is lit, 1 always counts as facing the
    /// light, and 2 is outline, pushed out along the normal in ink. A bone that shrinks its part
    /// below half thins the outline too: a scale of 0.25 gives half the width. Part tints are
    /// doubled, so a stored half leaves the slot's colour as it is and more brightens it. The
    /// result is multiplied by its alpha, as the renderer's blending expects.
    /// </summary>
    private static readonly string vertexSource = $$"""
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 partTint;
        layout(location = 3) in vec3 boneSlotKind;
        uniform mat4 viewProjection;
        uniform mat4 bones[{{Model.MostBones}}];
        uniform vec4 slots[{{Model.MostSlots}}];
        uniform vec4 tint;
        uniform float outlineWidth;
        flat out vec4 color;
        out float facing;
        void main() {
            mat4 bone = bones[int(boneSlotKind.x)];
            vec3 outward = mat3(bone) * normal;
            float scale = length(outward);
            outward /= max(scale, 1e-6);
            bool outline = boneSlotKind.z > 1.5;
            vec3 world = (bone * vec4(position, 1.0)).xyz + outward * (outline ? outlineWidth * min(scale * 2.0, 1.0) : 0.0);
            gl_Position = viewProjection * vec4(world, 1.0);
            facing = boneSlotKind.z > 0.5 ? 1.0 : dot(outward, {{Glsl(Toon.ToLight)}});
            vec4 paint = outline ? vec4({{Glsl(
            Toon.Ink.ToVector().AsVector3()
        )}}, 1.0) : partTint * vec4(2.0, 2.0, 2.0, 1.0) * slots[int(boneSlotKind.y)];
            paint = min(paint * tint, 1.0);
            color = vec4(paint.rgb * paint.a, paint.a);
        }
        """;

    /// <summary>
    /// Light climbs in two steps, from dark to middle to full colour. Each step is a ramp 1/24
    /// wide, centred on its threshold, which keeps the edge between bands from being jagged. With
    /// both steps complete the three terms add up to one.
    /// </summary>
    private static readonly string fragmentSource = $$"""
        flat in vec4 color;
        in float facing;
        out vec4 pixel;
        void main() {
            vec2 above = clamp((facing - vec2({{Toon.DarkBelow}}, {{Toon.BrightAbove}})) * 24.0 + 0.5, 0.0, 1.0);
            pixel = vec4(color.rgb * ({{Glsl(Toon.Dark)}} + above.x * {{Glsl(
            Toon.Middle - Toon.Dark
        )}} + above.y * {{Glsl(Vector3.One - Toon.Middle)}}), color.a);
        }
        """;

    private const int SweepEvery = 600;
    private readonly GL gl;
    private readonly uint program;
    private readonly int viewProjection,
        bones,
        slots,
        tint,
        outlineWidth;
    private readonly Dictionary<Mesh, Uploaded> uploaded = [];
    private int frame;

    public MeshDrawer(GL gl)
    {
        this.gl = gl;
        program = GlProgram.Link(gl, vertexSource, fragmentSource);
        int Find(string name) => gl.GetUniformLocation(program, name);
        (viewProjection, bones, slots, tint, outlineWidth) = (
            Find("viewProjection"),
            Find("bones"),
            Find("slots"),
            Find("tint"),
            Find("outlineWidth")
        );
    }

    /// <summary>Draws the pass's solid meshes, or those that can be seen through.</summary>
    public void Draw(ScenePass pass, bool seeThrough, FrameStats stats)
    {
        gl.UseProgram(program);
        var camera = pass.ViewProjection;
        // System.Numerics stores rows for row vectors, and GLSL reads the same floats as columns
        // for column vectors, so nothing is transposed.
        gl.UniformMatrix4(viewProjection, 1, false, (float*)&camera);
        for (var i = 0; i < pass.Meshes.Count; i++)
        {
            var draw = pass.Meshes[i];
            var faded = draw.Tint.A < 1;
            // A mesh's solid indices come before its see-through ones. With 600 solid of 900, the
            // solid pass draws 0..600 and the other 600..900. A faded tint makes the whole mesh
            // see-through: none in the first pass, all 900 in the second.
            var first = seeThrough && !faded ? draw.Mesh.SolidIndices : 0;
            var count =
                (
                    seeThrough ? draw.Mesh.Indices.Length
                    : faded ? 0
                    : draw.Mesh.SolidIndices
                ) - first;
            if (count == 0)
                continue;
            // A draw's bones and slots end where the next draw's begin, so the pass must list them
            // in the order of its meshes.
            var (boneEnd, slotEnd) =
                i + 1 < pass.Meshes.Count
                    ? (pass.Meshes[i + 1].FirstBone, pass.Meshes[i + 1].FirstSlot)
                    : (pass.Bones.Count, pass.Slots.Count);
            gl.UniformMatrix4(
                bones,
                false,
                MemoryMarshal.Cast<Matrix4x4, float>(CollectionsMarshal.AsSpan(pass.Bones)[draw.FirstBone..boneEnd])
            );
            gl.Uniform4(
                slots,
                MemoryMarshal.Cast<Vector4, float>(CollectionsMarshal.AsSpan(pass.Slots)[draw.FirstSlot..slotEnd])
            );
            gl.Uniform4(tint, draw.Tint.ToVector());
            gl.Uniform1(outlineWidth, draw.OutlineWidth);
            Bind(draw.Mesh);
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)count,
                DrawElementsType.UnsignedInt,
                (void*)(first * sizeof(int))
            );
            stats.Count(count);
        }
    }

    /// <summary>Frees the meshes that have not been drawn for a while.</summary>
    public void EndFrame()
    {
        // Sweeps once in 600 frames, so an idle mesh stays for 600 to 1199: one last drawn at
        // frame 100 survives the sweep at 600 and goes at 1200.
        if (++frame % SweepEvery != 0)
            return;
        foreach (var (mesh, held) in uploaded)
        {
            if (frame - held.LastDrawn < SweepEvery)
                continue;
            gl.DeleteVertexArray(held.Array);
            gl.DeleteBuffers([held.Vertices, held.Indices]);
            // Dictionary allows removal during its own enumeration; adding here would throw.
            uploaded.Remove(mesh);
        }
    }

    /// <summary>
    /// The invariant culture keeps the decimal point, as a decimal comma would break the GLSL.
    /// </summary>
    private static string Glsl(Vector3 v) => FormattableString.Invariant($"vec3({v.X}, {v.Y}, {v.Z})");

    private void Bind(Mesh mesh)
    {
        // The reference points into the dictionary itself, so nothing may be added to it while the
        // reference is in use.
        ref var held = ref CollectionsMarshal.GetValueRefOrAddDefault(uploaded, mesh, out var known);
        held = (known ? held : new(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), 0)) with { LastDrawn = frame };
        gl.BindVertexArray(held.Array);
        // The vertex array remembers its index buffer and attributes, so a known mesh needs no
        // more than binding.
        if (known)
            return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, held.Vertices);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, held.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // Offsets and types must match the fields of MeshVertex. Tint bytes are normalised, so 255
        // reads as 1.0, while bone, slot and kind keep their whole numbers.
        GlProgram.Attribute(gl, 0, 3, VertexAttribPointerType.Float, false, sizeof(MeshVertex), 0);
        GlProgram.Attribute(gl, 1, 3, VertexAttribPointerType.Float, false, sizeof(MeshVertex), 12);
        GlProgram.Attribute(gl, 2, 4, VertexAttribPointerType.UnsignedByte, true, sizeof(MeshVertex), 24);
        GlProgram.Attribute(gl, 3, 3, VertexAttribPointerType.UnsignedByte, false, sizeof(MeshVertex), 28);
    }

    private readonly record struct Uploaded(uint Array, uint Vertices, uint Indices, int LastDrawn);
}
