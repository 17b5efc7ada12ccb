// A dithered silhouette, for a material that is drawn where it is hidden (DepthTest.Hidden).
uniform vec3 _Color = vec3(1.0);

#ifdef VERTEX
void main() {
    // Brought forward a little, so that merely grazing something does not speckle an aircraft.
    const float clearance = 0.08;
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
