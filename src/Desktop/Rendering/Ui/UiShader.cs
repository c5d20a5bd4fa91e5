/*
 * Holds the GLSL source of the UI's vertex and fragment stages. The fragment stage starts from the
 * vertex colour, applies glyph or picture, and then multiplies alpha by the coverage of shape,
 * sweep and clip in turn. Each of these is switched off by a zero, so plain, picture and glyph
 * quads can share a draw call.
 */
namespace Haven.Desktop.Rendering.Ui;

/// <summary>The one shader for all of the UI. Rounded shapes are distance functions, so they are smooth at any size.</summary>
internal static class UiShader
{
    /// <summary>
    /// Shape and style are flat because they are the same at all four corners of a quad. Colour is
    /// interpolated, so a gradient is exact only at the corners.
    /// </summary>
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 onCanvasIn;
        layout(location = 2) in vec4 uvAndLocalIn;
        layout(location = 3) in vec4 colorIn;
        layout(location = 4) in vec4 shapeIn;
        layout(location = 5) in vec4 styleIn;
        uniform mat4 viewProjection;
        out vec2 onCanvas;
        out vec4 uvAndLocal;
        out vec4 color;
        flat out vec4 shape;
        flat out vec4 style;

        void main() {
            onCanvas = onCanvasIn;
            uvAndLocal = uvAndLocalIn;
            color = colorIn;
            shape = shapeIn;
            style = styleIn;
            gl_Position = viewProjection * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// Distances are negative inside a shape, and coverage is 0.5 right on its edge. A stroke runs
    /// inwards: with a width of 2, d = -1 stays -1 and is filled, while d = -5 becomes 3 and is
    /// empty. The sweep's angle is a share of a turn from the top, clockwise when positive: at 0.25
    /// the cut lies on the right, and a negative sweep mirrors it. Dividing by the pixel size keeps
    /// edges about one pixel soft at any scale, and blur widens that by twice its value.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec2 onCanvas;
        in vec4 uvAndLocal;
        in vec4 color;
        flat in vec4 shape; // half width, half height, corner radius, stroke
        flat in vec4 style; // source, blur, sweep, rainbow
        uniform sampler2D picture;
        uniform sampler2D glyphs;
        uniform vec4 clipBox; // centre, half size
        uniform vec2 clipRadiusAndTime;
        out vec4 result;

        const float Turn = 6.2831853;

        float roundedBox(vec2 p, vec2 halfSize, float radius) {
            vec2 q = abs(p) - halfSize + radius;
            return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
        }

        float pixelSize(vec2 p) {
            return max(length(vec4(dFdx(p), dFdy(p))) * 0.7071, 1e-5);
        }

        void main() {
            vec2 local = uvAndLocal.zw;
            float pixel = pixelSize(local);
            float canvasPixel = pixelSize(onCanvas);
            result = color;
            if (style.x > 1.5) {
                result.a *= textureLod(glyphs, uvAndLocal.xy, 0.0).r;
            } else if (style.x > 0.5) {
                result *= texture(picture, uvAndLocal.xy, -0.4);
            }

            if (shape.x > 0.0) {
                float d = roundedBox(local, shape.xy, shape.z);
                d = shape.w > 0.0 ? max(d, -d - shape.w) : d;
                float cover = clamp(0.5 - d / (pixel + 2.0 * style.y), 0.0, 1.0);
                result.a *= style.y > 0.0 ? smoothstep(0.0, 1.0, cover) : cover;
            }

            if (style.z != 0.0) {
                float angle = fract(atan(local.x * sign(style.z), local.y) / Turn);
                result.a *= clamp(0.5 + (abs(style.z) - angle) * Turn * length(local) / pixel, 0.0, 1.0);
            }

            if (style.w > 0.5) {
                float phase = (onCanvas.x + onCanvas.y) / 110.0 - clipRadiusAndTime.y * 0.4;
                vec3 hue = 0.68 + 0.38 * cos(Turn * (phase + vec3(0.0, 0.67, 0.33)));
                result.rgb = hue * sqrt(max(result.r, max(result.g, result.b)));
            }

            if (clipBox.z > 0.0) {
                float outside = roundedBox(onCanvas - clipBox.xy, clipBox.zw, clipRadiusAndTime.x);
                result.a *= clamp(0.5 - outside / canvasPixel, 0.0, 1.0);
            }
        }
        """;
}
