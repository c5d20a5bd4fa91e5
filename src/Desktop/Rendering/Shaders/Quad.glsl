passed vec2 pictureUv;
passed vec4 premultiplied;

#ifdef VertexStage

#define additive detail.x
#define takesLight detail.y
#define fogScale detail.z

void main() {
    vec3 light = mix(vec3(1.0), min(sqrt(ambientSky + keyColor * 0.55), 1.0), takesLight);
    float alpha = color.a * (1.0 - fogAt(length(position) * fogScale));
    premultiplied = vec4(graded(color.rgb * light) * alpha, alpha * (1.0 - additive));
    pictureUv = uv;
    gl_Position = toClip * vec4(position, 1.0);
}

#else

uniform sampler2D picture;

void main() {
    vec4 texel = texture(picture, pictureUv);
    pixel = premultiplied * vec4(texel.rgb * texel.a, texel.a);
}

#endif
