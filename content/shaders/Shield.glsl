// A bubble, clear in the middle and bright at its rim, that closes from the top down as _Clip goes from 0 to 1.
// Give it a sphere around the origin and a blended material.
uniform vec4 _Color = vec4(0.45, 0.88, 1.0, 1.0);
uniform float _Clip = 1.0;

VARYING vec3 vNormal;
VARYING vec3 vToEye;

#ifdef VERTEX
void main() {
    vec3 world = worldPosition();
    // Taken from the position, so that even a faceted sphere looks round.
    vNormal = normalize(world - uModel[3].xyz);
    vToEye = normalize(uEye - world);
    gl_Position = project(world);
}
#else
void main() {
    const float seamWidth = 0.12;
    vec3 normal = normalize(vNormal);
    float grazing = 1.0 - abs(dot(normal, vToEye));
    float ripple = smoothstep(0.75, 1.0, sin(normal.y * 11.0 + uTime * 4.0));
    float pastSeam = _Clip * (1.0 + 2.0 * seamWidth) - (0.5 - 0.5 * normal.y);
    float seam = 1.0 - smoothstep(0.0, seamWidth, pastSeam);
    float glint = smoothstep(0.955, 0.975, dot(normal, normalize(vToEye - 2.0 * uSunDirection)));

    float shine = max(max(seam, 0.6 * glint), grazing * grazing * 1.3);
    float alpha = min(0.14 + 0.1 * ripple + shine, 0.9) * smoothstep(0.0, 0.02, pastSeam);
    outColor = vec4(mix(_Color.rgb, vec3(1.0), min(0.7 * shine, 1.0)), alpha * _Color.a);
}
#endif
