using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Haven.Desktop.Rendering;

/// <summary>The block that every shader receives, in the order of View.glsl. Positions are measured from the camera.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public const int MaxLights = 8;

    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadow;
    public Vector4 EyeAndTime;
    public Vector4 KeyDirectionAndShadowTexel;
    public Vector4 KeyColorAndShadowBlur;
    public Vector4 AmbientSky;
    public Vector4 AmbientEquator;
    public Vector4 AmbientGround;
    public Vector4 FogColorAndStart;
    public Vector4 SkyColorAndFogRate;
    public Vector4 GradeScaleAndLift;
    public Vector4 GradeGrey;
    public Vector4 VignetteColorAndStrength;
    public Vector4 PixelToScreen;
    public LightArray Lights;

    /// <summary>The point kept in sight, and whether there is one; then the sizes of the fade about the line to it.</summary>
    public Vector4 SightSubjectAndOn;
    public Vector4 SightReach;
    public Vector4 SightEdgeAndInTheWay;

    [InlineArray(MaxLights)]
    public struct LightArray
    {
        private PointLight _first;
    }
}

/// <summary>A point light as the shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct PointLight(Vector3 Position, float InverseRange, Vector3 Color, float Importance);
