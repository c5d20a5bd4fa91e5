uniform vec4 draw[5];

#define materialColor draw[0]
#define emission draw[1].rgb
#define sway draw[1].w
#define unlit draw[2].x
#define takesFog draw[2].y
#define monochrome draw[2].z
#define doubleSided draw[2].w
#define tiling draw[3].xy
#define scroll draw[3].zw
#define objectScale draw[4].xyz
#define additive draw[4].w

// The least share of sky colour over an airy face, which so looks thinner than what is solid.
const float airyVeil = 0.12;

#ifdef Faceted
#define perFace flat
#else
#define perFace
#endif

passed vec3 point;
passed vec2 pictureUv;
perFace passed vec3 normal;
perFace passed vec4 albedo;
perFace passed vec3 baseLight;
perFace passed vec3 keyLight;
perFace passed vec2 glowAndFog;

#ifdef VertexStage

vec2 mappedUv() {
    if (objectScale == vec3(0.0)) {
        return uv;
    }
    vec3 metres = position * objectScale;
    vec3 facing = abs(detail.xyz);
    return facing.y >= max(facing.x, facing.z) ? metres.xz : vec2(facing.x > facing.z ? metres.z : metres.x, -metres.y);
}

void main() {
    point = placed(vec4(position, 1.0));
    float gust = dot(point.xz + eye.xz, vec2(0.05, 0.035)) + time * 0.3;
    float wave = abs(fract(gust) * 2.0 - 1.0);
    point.xz += vec2(1.0, 0.6) * (wave * wave * (6.0 - 4.0 * wave) - 1.0) * sway * max(position.y, 0.0);
    gl_Position = toClip * vec4(point, 1.0);

    vec3 scalesSquared = instanceX.xyz * instanceX.xyz + instanceY.xyz * instanceY.xyz + instanceZ.xyz * instanceZ.xyz;
    normal = normalize(placed(vec4(detail.xyz / max(scalesSquared, 1e-12), 0.0)));
    normal *= doubleSided * dot(normal, point) > 0.0 ? -1.0 : 1.0;

    vec3 own = mix(color.rgb, vec3(0.45 + 0.6 * dot(color.rgb, lumaWeights)), monochrome);
    vec4 surface = vec4(own, color.a) * instanceTint * materialColor;
    float glow = max(detail.w, unlit);
    albedo = vec4(surface.rgb * surface.rgb, surface.a);
    glowAndFog = vec2(glow, takesFog * mix(1.0, 1.0 / glowReach, detail.w));

    vec3 ambient = mix(ambientEquator, normal.y > 0.0 ? ambientSky : ambientGround, abs(normal.y));
    baseLight = mix(ambient, vec3(1.0), glow);
    keyLight = keyColor * (max(dot(normal, keyDirection), 0.0) * (1.0 - glow));
#ifdef Airy
    // Light scatters in cloud: the side away from the sun is not dark, and neighbouring faces differ less.
    float wrapped = dot(normal, keyDirection) * 0.5 + 0.5;
    keyLight = keyColor * (wrapped * wrapped * (1.0 - glow));
#endif
#ifdef Textured
    pictureUv = mappedUv() * tiling + scroll;
#endif
}

#else

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;

float sunlit() {
#ifdef Shadows
    vec3 clip = (toShadow * vec4(point + normal * shadowTexelMetres, 1.0)).xyz;
    vec3 map = clip * 0.5 + 0.5;
#ifdef SoftShadows
    float lit = 0.25 * (texture(shadowMap, map + shadowBlur * vec3(1.0, 0.4, 0.0))
        + texture(shadowMap, map + shadowBlur * vec3(-0.4, 1.0, 0.0))
        + texture(shadowMap, map + shadowBlur * vec3(-1.0, -0.4, 0.0))
        + texture(shadowMap, map + shadowBlur * vec3(0.4, -1.0, 0.0)));
#else
    float lit = texture(shadowMap, map);
#endif
    return max(lit, clamp(dot(clip, clip) * 3.0 - 2.0, 0.0, 1.0));
#else
    return 1.0;
#endif
}

vec3 shine(vec3 from, float inverseRange, vec3 lamp) {
    vec3 toLamp = from - point;
    float squared = dot(toLamp, toLamp) + 0.01;
    float closeness = inversesqrt(squared);
    float rest = max(1.0 - squared * closeness * inverseRange, 0.0);
    float facing = max(dot(normal, toLamp) * closeness * 0.78 + 0.22, 0.0);
    return lamp * (facing * rest * rest * min(closeness * 1.7, 1.0));
}

#define shineOf(i) shine(lightPosition(i), lightInverseRange(i), lightColor(i))

vec3 lamplight() {
#if defined(EightLights)
    return shineOf(0) + shineOf(1) + shineOf(2) + shineOf(3) + shineOf(4) + shineOf(5) + shineOf(6) + shineOf(7);
#elif defined(FourLights)
    return shineOf(0) + shineOf(1) + shineOf(2) + shineOf(3);
#elif defined(OneLight)
    return shineOf(0);
#else
    return vec3(0.0);
#endif
}

void main() {
    keepInSight(point);
    vec4 surface = albedo;
#ifdef Textured
    vec4 texel = texture(picture, pictureUv);
    surface *= vec4(texel.rgb * texel.rgb, texel.a);
#endif
#ifdef Rainbow
    float hue = dot(point + eye, vec3(0.25, 0.6, 0.25)) - time * 0.4;
    vec3 band = clamp(abs(fract(hue + vec3(0.0, 0.667, 0.333)) * 6.0 - 3.0) - 1.0, 0.08, 1.0);
    surface.rgb = band * min(sqrt(dot(surface.rgb, lumaWeights)) * 1.5, 1.0);
#endif

    float unglowing = 1.0 - glowAndFog.x;
    vec3 lit = surface.rgb * (baseLight + keyLight * sunlit() + lamplight() * unglowing) + emission;
    lit /= 1.0 + 0.25 * unglowing * lit;

    float squared = dot(point, point);
    float closeness = inversesqrt(squared);
    float fog = fogAt(squared * closeness * glowAndFog.y);
#ifdef Airy
    fog = max(fog, airyVeil);
#endif
#ifdef Blended
    vec3 shown = finished(mix(lit, skyAt(point.y * closeness) * (1.0 - additive), fog));
    pixel = vec4(shown * surface.a, surface.a * (1.0 - additive));
#else
    pixel = vec4(finished(mix(lit, skyAt(point.y * closeness), fog)), 1.0);
#endif
}

#endif
