/*
 * Wraps one shader program, from compiling it to setting its uniforms and unloading it. Use must
 * come before SetDraw, because uniforms go to whichever program is enabled at the time. The view
 * block is kept between draws and sent again only when the view's version has changed, while the
 * draw block is sent on each call.
 */
using Raylib_cs;

namespace Haven.Desktop.Rendering.Gpu;

/// <summary>A compiled program. Its uniforms come in two blocks of vectors: one for the view, one for the draw.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const int PictureUnit = 0;
    public const int GlyphUnit = 1;
    public const int ShadowUnit = 2;

    private readonly Shader _shader;
    private readonly int _viewLocation;
    private readonly int _drawLocation;
    private int _viewVersion = -1;

    public ShaderProgram(string name, string vertexSource, string fragmentSource)
    {
        _shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
        // Raylib falls back to its default shader when compiling fails, so that id counts as a
        // failure too.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The {name} shader does not compile on this graphics driver.");
        }

        _viewLocation = Raylib.GetShaderLocation(_shader, "view");
        _drawLocation = Raylib.GetShaderLocation(_shader, "draw");
        // Samplers start at unit 0, which is PictureUnit, so only the other two need setting.
        SetUnit("glyphs", GlyphUnit);
        SetUnit("shadowMap", ShadowUnit);
    }

    public void Use(View? view)
    {
        Rlgl.EnableShader(_shader.Id);
        if (view is not null && _viewVersion != view.Version)
        {
            _viewVersion = view.Version;
            Upload(_viewLocation, view.Uniforms);
        }
    }

    public void SetDraw(params ReadOnlySpan<Vector4> values) => Upload(_drawLocation, values);

    public void Dispose() => Raylib.UnloadShader(_shader);

    private void SetUnit(string sampler, int unit) =>
        Raylib.SetShaderValue(_shader, Raylib.GetShaderLocation(_shader, sampler), unit, ShaderUniformDataType.Int);

    private static void Upload(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
        {
            Rlgl.SetUniform(location, data, (int)ShaderUniformDataType.Vec4, values.Length);
        }
    }
}
