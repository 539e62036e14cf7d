/*
 * Holds OpenGL constants and function pointers that are called like methods but go straight to the
 * driver. GlLibrary.Find fills each pointer by putting "gl" before the field's own name, so
 * renaming a field changes which function is looked up. The pointers are resolved together when
 * the class is initialised, which needs an open window, while the constants are built in and
 * trigger no lookup. Nothing checks a signature against the driver's: a wrong type or count of
 * arguments corrupts the call instead of failing to compile.
 */
using static CinderHalt.Desktop.GlLibrary;

namespace CinderHalt.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that Raylib does not pass on: 32-bit indices, uniform blocks, depth comparison, the stencil and
/// multisampled targets. Names are OpenGL's own, less the prefix.
/// </summary>
static unsafe class Gl
{
    /// <summary>
    /// Triangles is a drawing mode; the others are comparisons, shared by DepthFunc and
    /// StencilFunc.
    /// </summary>
    public const int Triangles = 0x0004,
        Less = 0x0201,
        LessOrEqual = 0x0203,
        NotEqual = 0x0205,
        Always = 0x0207;
    /// <summary>
    /// Three unrelated groups: windings for FrontFace, actions for StencilOp, and a name for
    /// GetString.
    /// </summary>
    public const int Clockwise = 0x0900,
        CounterClockwise = 0x0901,
        Keep = 0x1E00,
        Replace = 0x1E01,
        RendererName = 0x1F01;
    public const int SamplesPassed = 0x8914,
        QueryResult = 0x8866;
    public const int StencilTest = 0x0B90,
        ScissorTest = 0x0C11,
        UnsignedByte = 0x1401,
        UnsignedInt = 0x1405,
        Float = 0x1406,
        Rgba = 0x1908;
    /// <summary>
    /// Flags to be joined with |, as in DepthBit | StencilBit, which gives 0x0500.
    /// </summary>
    public const int DepthBit = 0x0100,
        StencilBit = 0x0400,
        ColorBit = 0x4000;
    public const int Texture2D = 0x0DE1,
        Linear = 0x2601,
        Nearest = 0x2600,
        MagFilter = 0x2800,
        MinFilter = 0x2801;
    /// <summary>
    /// Setting CompareMode to CompareToReference makes a depth texture yield the result of a
    /// comparison instead of the stored depth.
    /// </summary>
    public const int WrapS = 0x2802,
        WrapT = 0x2803,
        ClampToEdge = 0x812F,
        CompareMode = 0x884C,
        CompareToReference = 0x884E;
    /// <summary>
    /// The ElementArrayBuffer binding belongs to the bound vertex array, the ArrayBuffer binding
    /// does not.
    /// </summary>
    public const int ArrayBuffer = 0x8892,
        ElementArrayBuffer = 0x8893,
        UniformBuffer = 0x8A11,
        StreamDraw = 0x88E0;
    /// <summary>
    /// Binding Framebuffer sets both the read and the draw target; the next two set one each, as a
    /// blit between two targets needs.
    /// </summary>
    public const int Framebuffer = 0x8D40,
        ReadFramebuffer = 0x8CA8,
        DrawFramebuffer = 0x8CA9,
        Renderbuffer = 0x8D41;
    /// <summary>
    /// Depth24Stencil8 packs depth and stencil into 32 bits, so that one renderbuffer serves both.
    /// </summary>
    public const int ColorAttachment = 0x8CE0,
        DepthStencilAttachment = 0x821A,
        Rgba8 = 0x8058,
        Depth24Stencil8 = 0x88F0;

    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find(
        nameof(BindBuffer)
    );
    public static readonly delegate* unmanaged<int, uint, uint, void> BindBufferBase = (delegate* unmanaged<
        int,
        uint,
        uint,
        void>)Find(nameof(BindBufferBase));
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find(nameof(BindRenderbuffer));
    /// <summary>
    /// Takes the corners of the source and then of the destination, not sizes, followed by the
    /// buffer bits and the filter.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find(nameof(BlitFramebuffer));
    /// <summary>
    /// Replaces the whole store; the size is in bytes. Draws already issued still see the old
    /// content, so one buffer can be refilled between draws.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<
        int,
        nint,
        void*,
        int,
        void>)Find(nameof(BufferData));
    /// <summary>
    /// Obeys the write masks and the scissor: with the depth mask off, depth is not cleared.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find(nameof(Clear));
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find(nameof(DeleteRenderbuffers));
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find(
        nameof(DepthFunc)
    );
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find(
        nameof(Disable)
    );
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find(
        nameof(DrawBuffer)
    );
    /// <summary>
    /// The fourth argument is a byte offset into the bound index buffer, not an address; the last
    /// is the number of instances.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find(nameof(DrawElementsInstanced));
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find(nameof(Enable));
    public static readonly delegate* unmanaged<int, uint*, void> GenQueries = (delegate* unmanaged<
        int,
        uint*,
        void>)Find(nameof(GenQueries));
    public static readonly delegate* unmanaged<int, uint*, void> DeleteQueries = (delegate* unmanaged<
        int,
        uint*,
        void>)Find(nameof(DeleteQueries));
    public static readonly delegate* unmanaged<int, uint, void> BeginQuery = (delegate* unmanaged<int, uint, void>)Find(
        nameof(BeginQuery)
    );
    public static readonly delegate* unmanaged<int, void> EndQuery = (delegate* unmanaged<int, void>)Find(
        nameof(EndQuery)
    );
    /// <summary>
    /// Asked for QueryResult, it waits until the graphics card has finished the query.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint*, void> GetQueryObjectuiv = (delegate* unmanaged<
        uint,
        int,
        uint*,
        void>)Find(nameof(GetQueryObjectuiv));
    /// <summary>
    /// Takes 0 or 1 for red, green, blue and alpha; with all at 0, depth tests and sample queries
    /// still work.
    /// </summary>
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask = (delegate* unmanaged<
        byte,
        byte,
        byte,
        byte,
        void>)Find(nameof(ColorMask));
    /// <summary>
    /// Waits until the card has done all work so far, whereas Flush only hands the work over and
    /// returns.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find(nameof(Finish));
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find(nameof(Flush));
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find(nameof(FramebufferRenderbuffer));
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find(
        nameof(FrontFace)
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find(nameof(GenRenderbuffers));
    /// <summary>
    /// Returns a pointer to zero-terminated text that the driver owns and the caller must not free.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint> GetString = (delegate* unmanaged<int, nint>)Find(
        nameof(GetString)
    );
    /// <summary>
    /// Writes straight to the given address, which must have room for the whole rectangle; rows run
    /// from the bottom up.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find(nameof(ReadPixels));
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find(nameof(RenderbufferStorageMultisample));
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find(nameof(Scissor));
    /// <summary>
    /// Compares the reference with the stored value, both masked: NotEqual, 1, 255 passes only
    /// where the stencil is not 1.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, uint, void> StencilFunc = (delegate* unmanaged<
        int,
        int,
        uint,
        void>)Find(nameof(StencilFunc));
    /// <summary>
    /// The actions are, in order, for a failed stencil test, a failed depth test, and success in
    /// both.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> StencilOp = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find(nameof(StencilOp));
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find(nameof(TexParameteri));
}
