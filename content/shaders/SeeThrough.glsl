// A dithered silhouette, for a material that is drawn where it is hidden (DepthTest.Hidden).
uniform vec3 _Color = vec3(1.0);

#ifdef VERTEX
void main() {
    // Brought forward, so that an aircraft's own propeller does not count as hiding it.
    const float clearance = 0.9;
    vec3 world = worldPosition();
    gl_Position = project(world + normalize(uEye - world) * clearance);
}
#else
void main() {
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    if (((pixel.x ^ pixel.y) & 1) == 0)
        discard;
    outColor = vec4(_Color, 1.0);
}
#endif
