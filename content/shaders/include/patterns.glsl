// The skins' patterns, in the order of the Pattern enumeration. Each gives distances in the aircraft's own units that
// are below zero where there is paint.

uniform float _Pattern = 0.0;

struct Marks {
    float marking;
    float trim;
    float wash; // a soft share of the marking's colour, from 0 to 1
};

const float NONE = 1.0;

float band(float at, float middle, float width) { return abs(at - middle) - 0.5 * width; }
float stripes(float at, float pitch, float share) { return (abs(fract(at / pitch) - 0.5) - 0.5 * share) * pitch; }
float zigzag(float at, float pitch) { return abs(fract(at / pitch) - 0.5) * 2.0; }
float hash(vec2 cell) { return fract(sin(dot(cell, vec2(12.9898, 78.233))) * 43758.5453); }
float oval(vec2 at, vec2 centre, vec2 size) { return (length((at - centre) / size) - 1.0) * min(size.x, size.y); }

float checkers(vec2 at, float size) {
    vec2 edge = vec2(stripes(at.x, 2.0 * size, 0.5), stripes(at.y, 2.0 * size, 0.5));
    return min(abs(edge.x), abs(edge.y)) * sign(edge.x * edge.y);
}

Marks marksAt(vec3 point, bool onWing) {
    // Across the aircraft and along it; on the body, "across" goes on down the side.
    float span = abs(point.x);
    vec2 at = vec2(onWing ? span : span + 0.8 * max(0.16 - point.y, 0.0), point.z);
    Marks marks = Marks(NONE, NONE, 0.0);

    switch (int(_Pattern)) {
    case 1: // Bands
        marks.marking = onWing ? band(at.x, 0.36, 0.16) : NONE;
        marks.trim = onWing ? NONE : band(at.y, -0.42, 0.08);
        break;
    case 2: // RacingStripes
        marks.marking = onWing ? min(band(at.x, 0.33, 0.08), band(at.x, 0.45, 0.08)) : band(span, 0.07, 0.085);
        marks.trim = onWing ? NONE : band(point.y, -0.03, 0.05);
        break;
    case 3: // Tiger
        vec2 hide = onWing ? at : at.yx;
        marks.marking = stripes(hide.x + 0.03 * sin(hide.y * 19.0) + 0.25 * hide.y, 0.17, 0.3 + 0.26 * sin(hide.y * 9.0 + hide.x * 13.0));
        break;
    case 4: // Sunburst
        vec2 ray = vec2(span, 0.62 - point.z);
        marks.marking = stripes(atan(ray.x, ray.y) + 0.2, 0.4, 0.5) * length(ray);
        break;
    case 5: // Dots
        vec2 lattice = vec2(at.x + at.y, at.x - at.y) / 0.27;
        marks.marking = length(fract(lattice) - 0.5) * 0.19 - 0.052;
        break;
    case 6: // Checkers
        marks.marking = checkers(at + 0.02, 0.125);
        break;
    case 7: // Waves
        float surf = (onWing ? point.z + (point.z < -0.5 ? 0.72 : 0.0) : point.y - 0.08) + 0.06 * abs(sin((onWing ? at.x : at.y) * 16.0));
        marks.marking = max(surf - 0.03, -band(surf, -0.09, 0.028));
        break;
    case 8: // Stars
        vec2 sky = at / 0.15;
        vec2 glint = abs(fract(sky) - 0.5);
        marks.wash = smoothstep(-0.15, 0.42, point.z + 0.35 * span - 0.22);
        marks.trim = hash(floor(sky)) > 0.45 && marks.wash < 0.6 ? (sqrt(glint.x) + sqrt(glint.y) - 0.62) * 0.08 : NONE;
        break;
    case 9: // Hazard
        marks.marking = max(stripes(at.x + at.y, 0.22, 0.5) * 0.7, onWing ? -NONE : band(at.y, -0.2, 0.8));
        break;
    case 10: // Camouflage
        vec3 blots = sin(point * 11.0 + 1.9 * sin(point.zxy * 8.0 + 1.0));
        float blot = (blots.x + blots.y + blots.z) * 0.05;
        marks.marking = blot + 0.005;
        marks.trim = 0.062 - blot;
        break;
    case 11: // Flames
        float tongue = zigzag(at.x + 0.025 * sin(at.y * 17.0), 0.15);
        float heat = (0.25 - 0.72 * at.x - at.y + 0.4 * (1.0 - tongue * tongue) - 0.55) * 0.3;
        marks.marking = heat;
        marks.trim = heat + 0.065;
        break;
    case 12: // Shards
        vec2 ice = vec2(at.x * 4.6 + at.y * 2.1, at.y * 3.4 - at.x * 1.2);
        float facet = hash(floor(ice) + step(fract(ice.x), fract(ice.y)) * 0.37);
        marks.wash = floor(clamp(facet * 0.9 + 0.1 - 0.55 * at.y, 0.0, 1.0) * 3.0) / 3.0;
        break;
    case 13: // Patches
        vec2 plan = vec2(span, point.z);
        marks.marking = min(oval(plan, vec2(0.41, 0.27), vec2(0.085, 0.13)), point.y + 0.025);
        marks.marking = min(marks.marking, onWing ? oval(plan, vec2(0.58, -0.27), vec2(0.25, 0.23)) : NONE);
        break;
    case 14: // Circuits
        marks.marking = min(stripes(point.z + 0.75 * span, 0.22, 0.16) * 0.8, band(span, 0.56, 0.022));
        break;
    case 15: // Chevrons
        float arrow = point.z + 1.1 * span;
        marks.marking = min(band(arrow, 0.42, 0.17), band(arrow, 0.22, 0.07)) * 0.67;
        marks.trim = band(arrow, 0.09, 0.04) * 0.67;
        break;
    case 16: // Rescue
        vec2 arm = abs(vec2(span - 0.62, point.z + 0.07));
        float plus = max(min(arm.x, arm.y) - 0.04, max(arm.x, arm.y) - 0.12);
        marks.marking = onWing ? min(plus, band(span, 0.22, 0.09)) : stripes(point.z - 0.5 * point.y + 0.13, 0.56, 0.36);
        break;
    case 17: // Harlequin
        marks.marking = checkers(vec2(at.x + 0.6 * at.y, at.x - 0.6 * at.y), 0.2);
        marks.trim = abs(marks.marking) - 0.009;
        break;
    case 18: // Corona
        vec2 sun = vec2(span, point.z + 0.2);
        float flare = 0.44 + 0.26 * pow(zigzag(atan(sun.x, sun.y), 0.3), 2.0);
        marks.marking = max(0.36 - length(sun), (length(sun) - flare) * 0.4);
        break;
    case 19: // Hoops
        marks.marking = onWing ? min(band(at.x, 0.24, 0.09), band(at.x, 0.38, 0.05)) : stripes(point.z, 0.26, 0.45);
        break;
    case 20: // Plumes
        float quill = point.z - 1.15 * span + 0.08 * abs(sin(span * 26.0));
        marks.marking = onWing ? (quill + 0.66) * 0.6 : band(point.z - 1.6 * span, -0.44, 0.12) * 0.5;
        marks.trim = onWing ? abs(marks.marking) - 0.008 : NONE;
        break;
    }
    return marks;
}
