// Put before every shader. The block follows ViewUniforms; positions are measured from the camera.
uniform vec4 view[39];

#define toClip mat4(view[0], view[1], view[2], view[3])
#define toShadow mat4(view[4], view[5], view[6], view[7])
#define eye view[8].xyz
#define time view[8].w
#define keyDirection view[9].xyz
#define shadowTexelMetres view[9].w
#define keyColor view[10].rgb
#define shadowBlur view[10].w
#define ambientSky view[11].rgb
#define ambientEquator view[12].rgb
#define ambientGround view[13].rgb
#define fogColor view[14].rgb
#define fogStart view[14].w
#define skyColor view[15].rgb
#define fogRate view[15].w
#define gradeScale view[16].rgb
#define gradeLift view[16].w
#define gradeGrey view[17].rgb
#define vignetteColor view[18].rgb
#define vignetteStrength view[18].w
#define pixelToScreen view[19].xy
#define lightPosition(i) view[20 + 2 * i].xyz
#define lightInverseRange(i) view[20 + 2 * i].w
#define lightColor(i) view[21 + 2 * i].rgb
#define sightSubject view[36].xyz
#define sightOn view[36].w
#define sightAroundEye view[37].x
#define sightEyeRadius view[37].y
#define sightSubjectRadius view[37].z
#define sightShortOf view[37].w
#define sightEdge view[38].x
#define sightInTheWay view[38].y

const float glowReach = 2.5;
const vec3 lumaWeights = vec3(0.3, 0.55, 0.15);

// The linear colour of the sky, by the height of a unit direction. Fog fades into it too.
vec3 skyAt(float height) {
    float rest = 1.0 - clamp(height * 1.7, 0.0, 1.0);
    return mix(skyColor, fogColor, rest * rest);
}

float fogAt(float metres) {
    float share = clamp((metres - fogStart) * fogRate, 0.0, 1.0);
    return share * share * (3.0 - 2.0 * share);
}

vec3 graded(vec3 color) {
    return color * gradeScale + dot(color, lumaWeights) * gradeGrey + gradeLift;
}

#ifdef VertexStage

#define passed out

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 detail;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 instanceX;
layout(location = 5) in vec4 instanceY;
layout(location = 6) in vec4 instanceZ;
layout(location = 7) in vec4 instanceTint;

vec3 placed(vec4 local) {
    return vec3(dot(instanceX, local), dot(instanceY, local), dot(instanceZ, local));
}

#else

#define passed in

out vec4 pixel;

// How much of a surface is drawn where it would hide what the camera keeps in sight, as Sight.OpacityAt has it.
float sightOpacity(vec3 point) {
    float aroundEye = clamp((length(point) - sightAroundEye) / sightEdge, 0.0, 1.0);
    float reach = length(sightSubject);
    if (reach < sightShortOf) {
        return aroundEye;
    }
    float along = dot(point, sightSubject) / reach;
    float across = length(point - sightSubject * (along / reach));
    float radius = mix(sightEyeRadius, sightSubjectRadius, clamp(along / reach, 0.0, 1.0));
    float beyond = along < 0.0 ? 1.0 : clamp((along - reach + sightShortOf + sightEdge) / sightEdge, 0.0, 1.0);
    float clear = max(clamp((across - radius) / sightEdge, 0.0, 1.0), beyond);
    return min(aroundEye, mix(sightInTheWay, 1.0, clear));
}

// Fades a surface in the way of the sight by leaving out an even pattern of its pixels, which needs no sorting.
void keepInSight(vec3 point) {
    const float pattern[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
    if (sightOn > 0.0) {
        ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
        if (sightOpacity(point) * 16.0 < pattern[cell.y * 4 + cell.x] + 0.5) {
            discard;
        }
    }
}

// From linear colour to the screen, graded and vignetted here so that no pass over the picture is needed.
vec3 finished(vec3 linear) {
    vec2 screen = gl_FragCoord.xy * pixelToScreen - 1.0;
    float edge = max(dot(screen, screen) * 0.6 - 0.2, 0.0);
    return mix(graded(sqrt(linear)), vignetteColor, min(edge * vignetteStrength, 0.9));
}

#endif
