using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>The frame's geometry in the graphics card's memory, and the one place that draws.</summary>
internal sealed unsafe class TriangleStream : IDisposable
{
    private readonly uint layout = Rlgl.LoadVertexArray();

    /// <summary>Has no attributes: a full-screen pass makes its corners from their numbers.</summary>
    private readonly uint emptyLayout = Rlgl.LoadVertexArray();

    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int trianglesPerFlush;
    private int unflushed;

    /// <param name="attributes">The members of a vertex: how many floats, or bytes of a colour, each has.</param>
    /// <param name="trianglesPerFlush">Hands what has been drawn on to the driver once so many triangles have been.</param>
    public TriangleStream((int Count, bool IsBytes)[] attributes, int? trianglesPerFlush = null)
    {
        this.trianglesPerFlush = trianglesPerFlush ?? int.MaxValue;
        Rlgl.EnableVertexArray(layout);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, true);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, 0, true);

        var (offset, stride) = (0, attributes.Sum(SizeOf));
        for (var i = 0u; i < attributes.Length; i++)
        {
            var (count, isBytes) = attributes[i];
            Rlgl.SetVertexAttribute(i, count, isBytes ? Gl.UnsignedByte : Gl.Float, isBytes, stride, offset);
            Rlgl.EnableVertexAttribute(i);
            offset += SizeOf(attributes[i]);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>Counted since the last upload.</summary>
    public int DrawCalls { get; private set; }

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles { get; private set; }

    public void Upload<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
        where TVertex : unmanaged
    {
        (DrawCalls, Triangles) = (0, 0);
        Rlgl.EnableVertexArray(layout);
        Rlgl.EnableVertexBuffer(vertexBuffer);
        Fill(Gl.ArrayBuffer, vertices);
        Fill(Gl.ElementArrayBuffer, indices);
    }

    public void Draw(IndexRange indices)
    {
        Rlgl.EnableVertexArray(layout);
        Gl.DrawElements(Gl.Triangles, indices.Count, Gl.UnsignedInt, indices.Start * sizeof(int));
        DrawCalls++;
        Triangles += indices.Count / 3;

        // Only between draws: splitting one costs more than it gains.
        unflushed += indices.Count / 3;
        if (unflushed >= trianglesPerFlush)
        {
            Gl.Flush();
            unflushed = 0;
        }
    }

    public void DrawFullScreen()
    {
        Rlgl.EnableVertexArray(emptyLayout);
        Rlgl.DrawVertexArray(0, 3);
        DrawCalls++;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexArray(emptyLayout);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static int SizeOf((int Count, bool IsBytes) attribute) =>
        attribute.Count * (attribute.IsBytes ? sizeof(byte) : sizeof(float));

    // Giving the buffer new storage spares the driver from waiting until the last frame is done with the old.
    private static void Fill<T>(int buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        fixed (T* first = items)
            Gl.BufferData(buffer, items.Length * sizeof(T), first, Gl.StreamDraw);
    }
}
