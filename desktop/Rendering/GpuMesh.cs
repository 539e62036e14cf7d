/*
 * Welds a mesh's vertices, uploads them once and draws them instanced. The constructor records the
 * index buffer, the per-vertex attributes 0 to 3 and the per-instance attributes from 4 on in one
 * vertex array, so Draw has only to bind that array. The instance data lies in a buffer that the
 * caller owns, shares between meshes and refills before each Draw; Dispose leaves it alone.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = CinderHalt.Engine.Mesh;

namespace CinderHalt.Desktop;

/// <summary>A mesh on the graphics card. Vertices that agree in all that is kept are stored, and shaded, once.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint FirstInstanceAttribute = 4;

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer,
        indexBuffer;
    readonly int indexCount;

    /// <param name="shapeOnly">Drops normals and colours, after which the facets of a mesh share most of their corners.</param>
    public GpuMesh(Mesh mesh, bool shapeOnly, GpuBuffer instances)
    {
        var (vertices, indices) = Weld(mesh, shapeOnly);
        indexCount = indices.Length;
        // The vertex array must be bound first, since it records the index buffer and attributes
        // that follow.
        Rlgl.EnableVertexArray(array);
        fixed (int* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);
        fixed (Vertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        // Each attribute reads from the array buffer bound at this moment, here the vertex buffer
        // just loaded.
        Describe(0, Gl.Float, sizeof(Vertex), 0);
        Describe(1, Gl.Float, sizeof(Vertex), sizeof(Vector4));
        Describe(2, Gl.UnsignedByte, sizeof(Vertex), 2 * sizeof(Vector4));
        Describe(3, Gl.UnsignedByte, sizeof(Vertex), 2 * sizeof(Vector4) + sizeof(uint));
        instances.Bind();
        // One attribute per 16 bytes of DrawInstance; the division drops any remainder, so its
        // size must stay a multiple of 16.
        for (uint row = 0; row < sizeof(DrawInstance) / sizeof(Vector4); row++)
        {
            Describe(FirstInstanceAttribute + row, Gl.Float, sizeof(DrawInstance), (int)row * sizeof(Vector4));
            Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + row, 1);
        }
    }

    public int LastUsedFrame { get; set; }

    public void Draw(int instances)
    {
        Rlgl.EnableVertexArray(array);
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, 0, instances);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static void Describe(uint attribute, int type, int stride, int offset)
    {
        // Bytes are normalised, so a bone index of 5 in Skin reaches the shader as 5/255.
        Rlgl.SetVertexAttribute(attribute, 4, type, type == Gl.UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    static (Vertex[] Vertices, int[] Indices) Weld(Mesh mesh, bool shapeOnly)
    {
        Dictionary<Vertex, int> places = new(mesh.Positions.Length);
        var indices = mesh.Indices.ToArray();
        foreach (ref var index in indices.AsSpan())
        {
            var vertex = Vertex.Of(mesh, index);
            // Stature and skin stay in the key, so corners that differ in them remain apart.
            if (shapeOnly)
                vertex = vertex with { NormalAndGlow = default, Color = 0 };
            // A new vertex takes the next free place and a repeated one its first place: corners
            // A, B, A become 0, 1, 0.
            index = places.TryAdd(vertex, places.Count) ? places.Count - 1 : places[vertex];
        }
        var vertices = new Vertex[places.Count];
        foreach (var (vertex, place) in places)
            vertices[place] = vertex;
        return (vertices, indices);
    }

    /// <summary>The attributes of Common.glsl, in order.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Vertex(Vector4 PositionAndStature, Vector4 NormalAndGlow, uint Color, uint Skin)
    {
        public static Vertex Of(Mesh mesh, int i)
        {
            // Missing skin or glow counts as zero, and missing stature as the vertex's own height.
            // The second bone's weight is cut to a byte, so 0.5 is stored as 127.
            var skin = mesh.Skin.IsEmpty ? default : mesh.Skin[i];
            return new(
                new(mesh.Positions[i], mesh.Stature.Length == 0 ? mesh.Positions[i].Y : mesh.Stature[i]),
                new(mesh.Normals[i], mesh.Glow.IsEmpty ? 0 : mesh.Glow[i]),
                mesh.Colors[i].Packed,
                (uint)(skin.First | skin.Second << 8 | (int)(Maths.Clamp01(skin.SecondWeight) * byte.MaxValue) << 16)
            );
        }
    }
}
