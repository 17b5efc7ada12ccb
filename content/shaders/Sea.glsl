// Water, shallows, foam and sand, all drawn from the distance to the shore. It fills the screen, so whatever moves is
// worked out for each vertex.
#include "chart"

uniform vec3 _Deep;
uniform vec3 _Shallow;
uniform vec3 _Sand;

VARYING vec2 vChart;
VARYING float vSwell; // from -1 to 1

#ifdef VERTEX
void main() {
    vChart = chartPoint(aPosition.xz);
    vSwell = sin(uTime * 1.1 + aPosition.x * 0.45 + aPosition.z * 0.3);
    gl_Position = project(worldPosition());
}
#else
float ramp(float from, float to, float at) { return clamp((at - from) / (to - from), 0.0, 1.0); }

void main() {
    vec4 texel = texture(_Map, vChart);
    float shore = shoreDistance(texel);
    float tide = shore + 0.07 * vSwell;

    float depth = 0.66 * ramp(-0.2, 2.4, shore) + 0.2 * ramp(0.6, 0.72, tide) + 0.14 * ramp(1.4, 1.6, tide);
    vec3 color = mix(_Shallow, _Deep, depth);

    float strand = ramp(0.13 + 0.04 * vSwell, 0.04, texel.a);
    color += strand * (0.06 - 0.046 * depth);

    float wave = fract(uTime * 0.18 + 0.12 * vSwell);
    float ripple = ramp(0.085, 0.035, abs(shore - 0.95 + 0.85 * wave)) * wave * 0.4;
    color = mix(color, vec3(0.96, 1.0, 1.0), max(0.8 * ramp(0.13, 0.08, tide - 0.09 * texel.a), ripple));

    color *= mix(vec3(1.0), SHADOW, texel.g);
    // The sky's blue would turn shaded sand grey, so it has a shade of its own, which also wets it.
    vec3 sand = _Sand * mix(vec3(1.0), vec3(0.8, 0.76, 0.8), max(texel.g, 0.45 * ramp(-0.32, -0.2, shore)));
    color = mix(color, sand, ramp(0.0, -0.05, tide));

    outColor = vec4(mix(color, _Haze.rgb, hazeAt(1.0 / gl_FragCoord.w)), 1.0);
}
#endif
