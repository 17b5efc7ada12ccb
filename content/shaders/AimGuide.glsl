// A tinted pane with a bright outline and pulses that run toward its far end. In place of a normal, a vertex holds
// its distances to the left, right and far edges; its alpha fades the guide in from the aircraft.
uniform vec4 _Color = vec4(1.0, 1.0, 1.0, 0.3);
uniform vec3 _Tint = vec3(1.0);

VARYING vec3 vToEdges;
VARYING float vFade;

#ifdef VERTEX
void main() {
    vToEdges = aNormal;
    vFade = aColor.a;
    gl_Position = project(worldPosition());
}
#else
void main() {
    const vec3 ink = vec3(0.09, 0.13, 0.24);
    const float inkWidth = 0.03;
    const float lineWidth = 0.1;
    const float softness = 0.02;

    float toSide = min(vToEdges.x, vToEdges.y);
    float toEdge = min(toSide, vToEdges.z);
    float line = 1.0 - smoothstep(lineWidth - softness, lineWidth + softness, toEdge);
    float rim = 1.0 - smoothstep(inkWidth - softness, inkWidth + softness, toEdge);

    // Bending the pulses back at the sides makes arrowheads of them.
    float phase = fract((vToEdges.z + min(toSide, 1.0) * 0.8) * 0.6 + uTime * 1.1);
    float pulse = smoothstep(0.0, 0.04, phase) * (1.0 - smoothstep(0.04, 0.5, phase));

    float alpha = mix(_Color.a * (0.8 + 0.75 * pulse), 0.95, line) * (1.0 - 0.5 * rim);
    // A tint that is too thin turns muddy over the sea, so the pane between the pulses stays nearly white.
    vec3 tint = mix(vec3(1.0), _Tint, max(line, 0.3 + 0.6 * pulse));
    outColor = vec4(mix(_Color.rgb * tint, ink, rim), alpha * smoothstep(0.0, 0.12, vFade));
}
#endif
