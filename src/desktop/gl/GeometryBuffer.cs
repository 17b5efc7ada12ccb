/*
 * Holds vertices and triangle indices in OpenGL buffers, along with a vertex array that records
 * how shader inputs read them. The constructor lays out the fields, Fill uploads the data, and the
 * Draw overloads bind the vertex array and issue all or some of the indices. Fill has to come
 * before drawing, and it leaves the buffer's own vertex array bound.
 */
using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>One field of a vertex, by the location that shaders know it under.</summary>
readonly record struct VertexField(uint Location, int Count, VertexAttribPointerType Type)
{
    public static readonly VertexField Position = new(0, 3, VertexAttribPointerType.Float);
    public static readonly VertexField Normal = new(1, 3, VertexAttribPointerType.Float);
    public static readonly VertexField Colour = new(2, 4, VertexAttribPointerType.UnsignedByte);
    public static readonly VertexField Uv = new(3, 2, VertexAttribPointerType.Float);

    /// <summary>
    /// Any type but Float is counted as one byte a component, so Position takes 12 bytes and Colour
    /// 4.
    /// </summary>
    public int Bytes => Type == VertexAttribPointerType.Float ? Count * sizeof(float) : Count;
}

/// <summary>Indexed triangles in the driver's keeping.</summary>
sealed unsafe class GeometryBuffer<TVertex> : IDisposable
    where TVertex : unmanaged
{
    readonly GL gl;
    readonly uint layout,
        vertexBuffer,
        indexBuffer;
    /// <summary>
    /// Zero until the first Fill, so drawing everything before then draws nothing.
    /// </summary>
    uint indexCount;

    /// <summary>
    /// Fields must be given in the order they lie in TVertex, without gaps, since each offset is
    /// the sum of the sizes before it: Position, Normal and Colour start at 0, 12 and 24.
    /// </summary>
    public GeometryBuffer(GL gl, params ReadOnlySpan<VertexField> fields)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so it must be bound first; later, binding the
        // layout alone brings the indices back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        int offset = 0;
        foreach (var field in fields)
        {
            gl.EnableVertexAttribArray(field.Location);
            // Normalizing turns a colour byte of 255 into 1.0 and leaves floats as they are. The
            // stride is the size of the whole vertex.
            gl.VertexAttribPointer(
                field.Location,
                field.Count,
                field.Type,
                normalized: true,
                (uint)sizeof(TVertex),
                (void*)offset
            );
            offset += field.Bytes;
        }
    }

    public void Fill(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(layout);
        // Unlike the index buffer, this binding is not part of the vertex array and has to be
        // restored before uploading.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = (uint)indices.Length;
    }

    public void Draw() => Draw(0, (int)indexCount);

    /// <summary>Draws so many indices from the given one on.</summary>
    public void Draw(int first, int count)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int))
        );
    }

    /// <summary>Draws several runs of indices in one call, each given by its first index and its count.</summary>
    public void Draw(ReadOnlySpan<nint> byteOffsets, ReadOnlySpan<uint> counts)
    {
        // Offsets are in bytes, so a run starting at index 6 is given as 24. The number of runs
        // comes from the counts, and there must be an offset for each.
        gl.BindVertexArray(layout);
        fixed (nint* offsets = byteOffsets)
        fixed (uint* sizes = counts)
            gl.MultiDrawElements(
                PrimitiveType.Triangles,
                sizes,
                DrawElementsType.UnsignedInt,
                (void**)offsets,
                (uint)counts.Length
            );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
