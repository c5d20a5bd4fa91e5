uniform vec4 draw[1];

#ifdef VertexStage

// The instance's tint holds its shift across the screen.
void main() {
    gl_Position = toClip * vec4(placed(vec4(position, 1.0)), 1.0);
    gl_Position.xy += instanceTint.xy * gl_Position.w;
}

#else

void main() {
    pixel = vec4(draw[0].rgb * draw[0].a, draw[0].a);
}

#endif
