// Vertex colour times a tint, under the sun and the sky.
#include "surface"

uniform vec4 _Color = vec4(1.0);

VARYING vec4 vColor;

#ifdef VERTEX
void main() {
    vec3 world = worldPosition();
    vec4 paint = aColor * _Color;
    Shade lit = shade(world, worldNormal());
    vColor = vec4(paint.rgb * lit.gain + lit.lift, paint.a);
    gl_Position = project(world);
}
#else
void main() { outColor = vec4(dissolve(vColor.rgb), vColor.a); }
#endif
