/*
 * Binds OpenGL entry points as typed function pointers, so that the rest of the drawing code can
 * call them directly beside Raylib's own wrappers. The first use of a static field or of
 * IsSoftware loads the system's OpenGL library and then fills the whole table through Find. The
 * constants are compiled into their callers and trigger none of this. That first use must come on
 * a thread where the window's OpenGL context is current, since Windows looks up the newer calls
 * through that context. The calls act on the same context state that Raylib changes, so bindings
 * made through either are seen by both.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop.Drawing;

/// <summary>The few OpenGL calls that Raylib does not pass on. They can be used once the window is open.</summary>
internal static unsafe class Gl
{
    public const int Triangles = 0x0004;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int FloatVec4 = 0x8B52;
    public const int Sampler2D = 0x8B5E;
    public const int Texture2D = 0x0DE1;
    /// <summary>
    /// With this mode set to CompareRefToTexture, a look-up answers with the outcome of a depth
    /// comparison instead of the stored depth. GpuTexture.ShadowMap relies on it.
    /// </summary>
    public const int TextureCompareMode = 0x884C;
    public const int CompareRefToTexture = 0x884E;
    public const int RendererName = 0x1F01;
    /// <summary>
    /// The two buffer bits are flags, so one Clear can take both joined with a bitwise or: 0x4000 |
    /// 0x0100 is 0x4100.
    /// </summary>
    public const int ColorBufferBit = 0x4000;
    public const int DepthBufferBit = 0x0100;
    /// <summary>
    /// This and Always are comparisons for DepthFunc: the first passes what is as near as the
    /// stored depth or nearer, the second passes everything.
    /// </summary>
    public const int LessOrEqual = 0x0203;
    public const int Always = 0x0207;
    public const int ArrayBuffer = 0x8892;
    public const int ElementArrayBuffer = 0x8893;
    public const int StreamDraw = 0x88E0;
    /// <summary>
    /// Binding to this target changes only where a blit reads from. Framebuffer.ResolveInto binds
    /// its destination first, then its source here, so that the destination stays bound for
    /// drawing.
    /// </summary>
    public const int ReadFramebuffer = 0x8CA8;
    public const int Renderbuffer = 0x8D41;
    /// <summary>
    /// Describes the pixels handed over, while Rgba8 names the format they are stored in;
    /// TexImage2D takes both.
    /// </summary>
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int DepthComponent24 = 0x81A6;
    public const int FragmentShader = 0x8B30;
    public const int VertexShader = 0x8B31;
    public const int CompileStatus = 0x8B81;
    public const int ActiveUniforms = 0x8B86;
    public const int Timestamp = 0x8E28;
    /// <summary>
    /// Reading this waits until the result is ready. QueryResultAvailable asks whether it is,
    /// without waiting for it.
    /// </summary>
    public const int QueryResult = 0x8866;
    public const int QueryResultAvailable = 0x8867;

    /// <summary>
    /// A field initialiser runs before the body of the static constructor, so the handle is ready
    /// when Find first needs it. A library that cannot be loaded throws here, and the type then
    /// stays unusable for the rest of the process.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The text belongs to the driver and must not be freed. IsSoftware copies it into a string at
    /// each call and looks for known names, minding case: a name that begins with "llvmpipe" counts
    /// as software.
    /// </summary>
    public static readonly delegate* unmanaged<int, sbyte*> GetString;
    public static readonly delegate* unmanaged<int, void> Clear;
    /// <summary>
    /// Flush only sends the waiting commands on their way and returns; Finish returns once they
    /// have been carried out.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush;
    public static readonly delegate* unmanaged<void> Finish;
    public static readonly delegate* unmanaged<int, void> DepthFunc;
    /// <summary>
    /// This and ReadBuffer set state of the framebuffer bound at the time, so bind it first.
    /// Framebuffer.ShadowMap passes 0, meaning no colour buffer, because it has depths alone.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DrawBuffer;
    public static readonly delegate* unmanaged<int, void> ReadBuffer;
    /// <summary>
    /// With an index buffer bound, the last argument is an offset into it in bytes, not a count of
    /// indices: with 4-byte indices, the sixth starts at 20.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements;
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData;
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri;
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers;
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers;
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer;
    /// <summary>
    /// Zero samples gives ordinary storage with one value to a pixel, which Framebuffer.Picture
    /// uses for its depths.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample;
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer;
    public static readonly delegate* unmanaged<int, uint> CreateShader;
    public static readonly delegate* unmanaged<uint, int, sbyte**, int*, void> ShaderSource;
    public static readonly delegate* unmanaged<uint, void> CompileShader;
    public static readonly delegate* unmanaged<uint, void> DeleteShader;
    public static readonly delegate* unmanaged<uint, int, int*, void> GetShaderiv;
    public static readonly delegate* unmanaged<uint, int, int*, sbyte*, void> GetShaderInfoLog;
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv;
    public static readonly delegate* unmanaged<uint, int, int, int*, int*, int*, sbyte*, void> GetActiveUniform;
    public static readonly delegate* unmanaged<int, uint*, void> GenQueries;
    public static readonly delegate* unmanaged<int, uint*, void> DeleteQueries;
    public static readonly delegate* unmanaged<uint, int, void> QueryCounter;
    public static readonly delegate* unmanaged<uint, int, int*, void> GetQueryObjectiv;
    public static readonly delegate* unmanaged<uint, int, ulong*, void> GetQueryObjectui64v;

    /// <summary>
    /// Each cast must repeat its field's type and match the C signature of the named call. The
    /// compiler checks the first but cannot check the second, and a wrong width or count of
    /// arguments would corrupt memory or the stack at the call. OpenGL's enums, ints and sizes are
    /// 32 bits wide and pass as int; byte sizes and offsets are as wide as a pointer and pass as
    /// nint.
    /// </summary>
    static Gl()
    {
        GetString = (delegate* unmanaged<int, sbyte*>)Find("glGetString");
        Clear = (delegate* unmanaged<int, void>)Find("glClear");
        Flush = (delegate* unmanaged<void>)Find("glFlush");
        Finish = (delegate* unmanaged<void>)Find("glFinish");
        DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
        DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
        ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
        DrawElements = (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");
        BufferData = (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
        TexParameteri = (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
        TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
        GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
        DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
        DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
        BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
        RenderbufferStorageMultisample =
            (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
        BlitFramebuffer =
            (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
        CreateShader = (delegate* unmanaged<int, uint>)Find("glCreateShader");
        ShaderSource = (delegate* unmanaged<uint, int, sbyte**, int*, void>)Find("glShaderSource");
        CompileShader = (delegate* unmanaged<uint, void>)Find("glCompileShader");
        DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
        GetShaderiv = (delegate* unmanaged<uint, int, int*, void>)Find("glGetShaderiv");
        GetShaderInfoLog = (delegate* unmanaged<uint, int, int*, sbyte*, void>)Find("glGetShaderInfoLog");
        GetProgramiv = (delegate* unmanaged<uint, int, int*, void>)Find("glGetProgramiv");
        GetActiveUniform =
            (delegate* unmanaged<uint, int, int, int*, int*, int*, sbyte*, void>)Find("glGetActiveUniform");
        GenQueries = (delegate* unmanaged<int, uint*, void>)Find("glGenQueries");
        DeleteQueries = (delegate* unmanaged<int, uint*, void>)Find("glDeleteQueries");
        QueryCounter = (delegate* unmanaged<uint, int, void>)Find("glQueryCounter");
        GetQueryObjectiv = (delegate* unmanaged<uint, int, int*, void>)Find("glGetQueryObjectiv");
        // Writes 64 bits, so it needs a ulong to write to, unlike GetQueryObjectiv, which writes
        // an int.
        GetQueryObjectui64v = (delegate* unmanaged<uint, int, ulong*, void>)Find("glGetQueryObjectui64v");
    }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware => new string(GetString(RendererName)) is var name
        && Array.Exists(["llvmpipe", "softpipe", "Software", "Basic Render"], name.Contains);

    /// <summary>
    /// On Windows, glClear is found among the library's exports, while glGenQueries comes from the
    /// driver. Elsewhere a name that is not exported ends in an exception, since there is no
    /// wglGetProcAddress to fall back on.
    /// </summary>
    private static nint Find(string name)
    {
        // The exports must be tried first, because wglGetProcAddress does not hand out the oldest
        // calls.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        // Windows exports only the oldest calls; the driver hands out the others.
        var lookUp = (delegate* unmanaged<sbyte*, nint>)NativeLibrary.GetExport(Library, "wglGetProcAddress");
        // The native copy of the name is released only after the look-up has returned.
        using var text = new Raylib_cs.Utf8Buffer(name);
        return lookUp(text.AsPointer());
    }
}
