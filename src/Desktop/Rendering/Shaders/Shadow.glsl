#ifdef VertexStage

void main() {
    gl_Position = toShadow * vec4(placed(vec4(position, 1.0)), 1.0);
}

#else

void main() {}

#endif
