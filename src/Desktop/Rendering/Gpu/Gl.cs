using System.Runtime.InteropServices;

namespace Haven.Desktop.Rendering.Gpu;

/// <summary>
/// The few OpenGL calls that Raylib does not pass on. All date from version 1.1, which every system's library
/// exports by name.
/// </summary>
internal static unsafe class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const int ColorBuffer = 0x4000;
    public const int DepthAndStencilBuffers = 0x0100 | 0x0400;

    private const int Texture2D = 0x0DE1;
    private const int StencilTest = 0x0B90;
    private const int PolygonOffsetFill = 0x8037;
    private const int Keep = 0x1E00;
    private const int Replace = 0x1E01;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly nint ClearCall = Find("glClear");
    private static readonly nint ClearColorCall = Find("glClearColor");
    private static readonly nint EnableCall = Find("glEnable");
    private static readonly nint DisableCall = Find("glDisable");
    private static readonly nint FrontFaceCall = Find("glFrontFace");
    private static readonly nint DepthRangeCall = Find("glDepthRange");
    private static readonly nint PolygonOffsetCall = Find("glPolygonOffset");
    private static readonly nint StencilFuncCall = Find("glStencilFunc");
    private static readonly nint StencilOpCall = Find("glStencilOp");
    private static readonly nint TexParameterCall = Find("glTexParameteri");
    private static readonly nint GetStringCall = Find("glGetString");
    private static readonly nint DrawBufferCall = Find("glDrawBuffer");
    private static readonly nint ReadBufferCall = Find("glReadBuffer");

    private static readonly string[] SoftwareDrivers =
    [
        "llvmpipe",
        "softpipe",
        "Software",
        "SwiftShader",
        "Basic Render",
    ];

    /// <summary>Whether the open window is drawn by the processor, for want of a graphics card.</summary>
    public static bool IsSoftware
    {
        get
        {
            const int RendererName = 0x1F01;
            var name = Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)GetStringCall)(RendererName)) ?? "";
            return SoftwareDrivers.Any(name.Contains);
        }
    }

    public static void ClearBuffers(int buffers, Color color = default)
    {
        ((delegate* unmanaged<float, float, float, float, void>)ClearColorCall)(color.R, color.G, color.B, color.A);
        Call(ClearCall, buffers);
    }

    public static void SetFrontFace(bool clockwise) => Call(FrontFaceCall, clockwise ? 0x0900 : 0x0901);

    /// <summary>Squeezes what is drawn next into one slice of the depth buffer.</summary>
    public static void SetDepthRange((double Near, double Far) slice) =>
        ((delegate* unmanaged<double, double, void>)DepthRangeCall)(slice.Near, slice.Far);

    /// <summary>Pushes faces away by a multiple of their slope; 0 switches it off.</summary>
    public static void SetDepthBias(float slopes)
    {
        Call(slopes == 0 ? DisableCall : EnableCall, PolygonOffsetFill);
        ((delegate* unmanaged<float, float, void>)PolygonOffsetCall)(slopes, slopes);
    }

    /// <summary>From now on draws only where this mark is not, and leaves it wherever it draws; 0 switches it off.</summary>
    public static void DrawOncePerPixel(int mark)
    {
        const int NotEqual = 0x0205;
        Call(mark == 0 ? DisableCall : EnableCall, StencilTest);
        Call(StencilFuncCall, NotEqual, mark, 0xFF);
        Call(StencilOpCall, Keep, Keep, Replace);
    }

    /// <summary>Makes the bound depth texture answer "is this nearer?", filtered, instead of giving its depth.</summary>
    public static void CompareBoundTexture()
    {
        const int CompareMode = 0x884C;
        const int CompareToTexture = 0x884E;
        Call(TexParameterCall, Texture2D, CompareMode, CompareToTexture);
    }

    /// <summary>Declares that the bound framebuffer has depth but no colour.</summary>
    public static void DropColorBuffer()
    {
        Call(DrawBufferCall, 0);
        Call(ReadBufferCall, 0);
    }

    private static nint Find(string name) => NativeLibrary.GetExport(Library, name);

    private static void Call(nint function, int a) => ((delegate* unmanaged<int, void>)function)(a);

    private static void Call(nint function, int a, int b, int c) =>
        ((delegate* unmanaged<int, int, int, void>)function)(a, b, c);
}
