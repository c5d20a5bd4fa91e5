// Rounded shapes are distance functions, so they are smooth at any size.
uniform vec4 draw[6];

#define canvasToClip mat4(draw[0], draw[1], draw[2], draw[3])
#define maskCenter draw[4].xy
#define maskHalfSize draw[4].zw
#define maskRadius draw[5].x
#define realTime draw[5].y

passed vec2 pictureUv;
passed vec2 inShape;
passed vec2 onCanvas;
passed vec4 paint;
flat passed vec4 shape;
flat passed vec4 style;

#ifdef VertexStage

void main() {
    pictureUv = uv;
    inShape = detail.xy;
    onCanvas = detail.zw;
    paint = color;
    shape = instanceX;
    style = instanceY;
    gl_Position = canvasToClip * vec4(position, 1.0);
}

#else

#define halfSize shape.xy
#define cornerRadius shape.z
#define stroke shape.w
#define source style.x
#define blur style.y
#define sweep style.z
#define rainbow style.w

uniform sampler2D picture;
uniform sampler2D glyphs;

const float turn = 6.2831853;

float roundedBox(vec2 point, vec2 reach, float radius) {
    vec2 beyond = abs(point) - reach + radius;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
}

float pixelSizeIn(vec2 space) {
    return max(length(vec4(dFdx(space), dFdy(space))) * 0.7071, 1e-5);
}

void main() {
    pixel = paint;
    float pixelSize = pixelSizeIn(inShape);

#ifdef Textured
    vec4 texel = texture(picture, pictureUv, -0.4);
    pixel *= source > 1.5 ? vec4(1.0, 1.0, 1.0, textureLod(glyphs, pictureUv, 0.0).r) : source > 0.5 ? texel : vec4(1.0);
#endif

    float outside = roundedBox(inShape, halfSize, cornerRadius);
    outside = stroke > 0.0 ? max(outside, -outside - stroke) : outside;
    float cover = clamp(0.5 - outside / (pixelSize + 2.0 * blur), 0.0, 1.0);
    pixel.a *= halfSize.x == 0.0 ? 1.0 : blur > 0.0 ? cover * cover * (3.0 - 2.0 * cover) : cover;
    pixel.a *= clamp(0.5 - roundedBox(onCanvas - maskCenter, maskHalfSize, maskRadius) / pixelSizeIn(onCanvas), 0.0, 1.0);

#ifdef Swept
    float angle = fract(atan(inShape.x * sign(sweep), inShape.y) / turn);
    pixel.a *= sweep == 0.0 ? 1.0 : clamp(0.5 + (abs(sweep) - angle) * turn * length(inShape) / pixelSize, 0.0, 1.0);
#endif

#ifdef Rainbow
    float phase = (onCanvas.x + onCanvas.y) / 110.0 - realTime * 0.4;
    vec3 hue = 0.68 + 0.38 * cos(turn * (phase + vec3(0.0, 0.67, 0.33)));
    pixel.rgb = mix(pixel.rgb, hue * sqrt(max(pixel.r, max(pixel.g, pixel.b))), rainbow);
#endif
}

#endif
