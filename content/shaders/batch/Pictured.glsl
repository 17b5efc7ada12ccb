// Tinted pictures from the atlas, and among them plain shapes, which have a negative texture coordinate.
uniform sampler2D uAtlas;

VARYING vec4 vColor;
VARYING vec2 vUv;

#ifdef VERTEX
void main() {
    vColor = aColor;
    vUv = aUv;
    gl_Position = project(aPosition);
}
#else
void main() { outColor = vColor * max(texture(uAtlas, vUv), step(vUv.x, -0.5)); }
#endif
