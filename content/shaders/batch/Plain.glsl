// Shapes of premultiplied vertex colour.
VARYING vec4 vColor;

#ifdef VERTEX
void main() {
    vColor = aColor;
    gl_Position = project(aPosition);
}
#else
void main() { outColor = vColor; }
#endif
