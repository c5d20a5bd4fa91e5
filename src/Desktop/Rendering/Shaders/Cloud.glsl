// The linear colour of a cloud's lit side.
uniform vec4 draw[1];

flat passed vec3 shade;

#ifdef VertexStage

void main() {
    vec3 point = placed(vec4(position, 1.0));
    vec3 normal = normalize(placed(vec4(detail.xyz, 0.0)));
    float height = normalize(point).y;
    float lit = clamp(0.78 + 0.26 * normal.y + 0.14 * dot(normal, keyDirection), 0.0, 1.0);
    shade = mix(skyAt(height), draw[0].rgb, lit * min(0.35 + height * 2.5, 1.0));
    gl_Position = toClip * vec4(point, 1.0);
}

#else

void main() {
    pixel = vec4(finished(shade), 1.0);
}

#endif
