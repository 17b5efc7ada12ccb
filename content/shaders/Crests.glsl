// Little waves that rise, drift and sink. A vertex's uv is the middle of its wave.

VARYING float vAlpha;

#ifdef VERTEX
void main() {
    float age = fract(uTime * 0.16 + aUv.x * 0.37 + aUv.y * 0.61);
    float rise = sin(age * 3.14159);
    vec2 place = aUv + (aPosition.xz - aUv) * (0.55 + 0.45 * rise) + vec2(0.0, -0.7 * age);
    vAlpha = 0.42 * rise * rise;
    gl_Position = project((uModel * vec4(place.x, aPosition.y, place.y, 1.0)).xyz);
}
#else
void main() { outColor = vec4(0.9, 1.0, 1.0, vAlpha); }
#endif
