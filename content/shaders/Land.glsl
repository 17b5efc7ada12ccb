// Islands and what stands on them: vertex colour under the sun, with the baked shadows on whatever faces up.
#include "surface"
#include "chart"

uniform vec3 _Mist;

VARYING vec3 vSunny;
VARYING vec3 vShaded;
VARYING vec3 vCast; // where this point's shadow falls on the map, and its height

#ifdef VERTEX
void main() {
    const float glowCoat = 5.0;
    vec3 world = worldPosition();
    vec3 normal = worldNormal();
    vec4 projected = project(world);
    float haze = hazeAt(projected.w);
    bool glows = aUv.x == glowCoat;

    vec3 sunny = aColor.rgb * (glows ? vec3(1.0) : lightOn(normal) + fillOn(world, normal));
    // What lies low takes on the colour of the sea, so that it is not mistaken for something at flying height.
    sunny = mix(sunny, _Mist, 0.26 * (1.0 - smoothstep(0.2, 2.0, aPosition.y)));
    // The map is too coarse for slopes, which would shade themselves in blotches.
    vec3 shaded = sunny * mix(vec3(1.0), SHADOW, smoothstep(0.85, 0.98, normal.y));
    vSunny = mix(sunny, _Haze.rgb, haze);
    vShaded = mix(shaded, _Haze.rgb, haze);
    vCast = vec3(chartPoint(aPosition.xz - uSunDirection.xz * (aPosition.y / uSunDirection.y)), aPosition.y);
    gl_Position = projected;
}
#else
void main() {
    float overhead = shadowHeight(texture(_Map, vCast.xy)) - vCast.z;
    outColor = vec4(mix(vSunny, vShaded, clamp(overhead * 3.0 - 0.3, 0.0, 1.0)), 1.0);
}
#endif
