// The camera's right, up and forward, each reaching to the edge of the picture.
uniform vec4 draw[3];

passed vec3 direction;

#ifdef VertexStage

void main() {
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    direction = draw[0].xyz * corner.x + draw[1].xyz * corner.y + draw[2].xyz;
    gl_Position = vec4(corner, 0.0, 1.0);
}

#else

void main() {
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    pixel = vec4(finished(skyAt(normalize(direction).y)) + dither / 255.0, 1.0);
}

#endif
