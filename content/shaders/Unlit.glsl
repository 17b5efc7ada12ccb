// Vertex colour times a tint. The team ring calls its tint _ColorMain.
uniform vec4 _Color = vec4(1.0);
uniform vec4 _ColorMain = vec4(1.0);

VARYING vec4 vColor;

#ifdef VERTEX
void main() {
    vColor = aColor * _Color * _ColorMain;
    gl_Position = project(worldPosition());
}
#else
void main() { outColor = vColor; }
#endif
