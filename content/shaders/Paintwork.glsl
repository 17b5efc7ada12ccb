// Aircraft, weapons and pickups. A vertex's u says which coat it wears; the painted coats take a skin's colours.
// Each pattern gets a program of its own, so that a branch on it costs nothing.
#pragma fixed _Pattern _Roundels
#include "surface"

uniform vec3 _SkinColorA = vec3(1.0);
uniform vec3 _SkinColorB = vec3(1.0);
uniform vec3 _WingColor = vec3(1.0);
uniform vec4 _MarkingColor = vec4(0.0); // its alpha is how much it shines by itself
uniform float _RoundelX = 0.0;
uniform float _RoundelZ = 0.0;
uniform float _RoundelRadius = 0.0;
uniform float _Roundels = 0.0; // 1 paints them

const int BARE = 0, BODY = 1, WING = 2, TRIM = 3, GLASS = 4, GLOW = 5, INK = 6;

VARYING vec3 vPaint;
VARYING vec3 vGain;
VARYING vec3 vLift;
VARYING vec3 vPoint;
flat VARYING int vCoat;

#ifdef VERTEX
void main() {
    vec3 world = worldPosition();
    vec3 normal = worldNormal();
    Shade lit = shade(world, normal);
    vCoat = int(aUv.x + 0.5);
    vPoint = aPosition;
    vPaint = aColor.rgb * (vCoat == BODY ? _SkinColorA : vCoat == WING ? _WingColor : vCoat == TRIM ? _SkinColorB : vec3(1.0));
    vGain = lit.gain;
    vLift = lit.lift;

    float shine = max(dot(normal, normalize(normalize(uEye - world) - uSunDirection)), 0.0);
    if (vCoat == GLASS) {
        vPaint = mix(vPaint * vec3(0.35, 0.5, 0.85), vPaint, normal.y * 0.6 + 0.4);
        vLift += 0.6 * pow(shine, 14.0);
    } else if (vCoat >= GLOW) {
        vec3 facets = vCoat == INK ? vec3(1.0) : 0.66 + 0.38 * lightOn(normal);
        Shade unlit = washed(washed(Shade(facets, vec3(0.0)), _ConditionColor, 0.6 * _ConditionValue), vec3(1.0), _HitValue);
        vGain = unlit.gain;
        vLift = unlit.lift;
    } else {
        vLift += 0.12 * pow(shine, 16.0);
    }
    
    // From far away an outline is pushed out further, so that it stays a pixel or so wide. Its normals point inward.
    if (vCoat == INK)
        world -= normal * max(distance(uEye, world) * 0.0011 - 0.012, 0.0);
    gl_Position = project(world);
}
#else
#include "patterns"

// How much of this pixel lies where the distance is below zero.
float inside(float distance, float pixel) { return clamp(0.5 - distance / pixel, 0.0, 1.0); }

void main() {
    float pixel = 0.6 * length(fwidth(vPoint)) + 1e-5;
    vec3 paint = vPaint;
    vec3 gain = vGain;
    if (vCoat == BODY || vCoat == WING) {
        Marks marks = marksAt(vPoint, vCoat == WING);
        float marked = inside(marks.marking, pixel);
        paint = mix(mix(paint, _MarkingColor.rgb, max(marked, marks.wash)), _SkinColorB, inside(marks.trim, pixel));
        gain = mix(gain, vec3(max(gain.g, 1.0 - _HitValue - _ConditionValue)), marked * _MarkingColor.a);

        if (_Roundels > 0.0 && vCoat == WING) {
            float reach = distance(vec2(abs(vPoint.x), vPoint.z), vec2(_RoundelX, _RoundelZ));
            paint = mix(paint, vec3(0.13, 0.24, 0.6), inside(reach - _RoundelRadius, pixel));
            paint = mix(paint, vec3(1.0, 0.98, 0.93), inside(reach - 0.68 * _RoundelRadius, pixel));
            paint = mix(paint, vec3(1.0, 0.6, 0.1), inside(reach - 0.38 * _RoundelRadius, pixel));
        }
    }
    outColor = vec4(dissolve(paint * gain + vLift), 1.0);
}
#endif
