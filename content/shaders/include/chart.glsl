// The map of a landscape, which SeaChart bakes. Points are in the landscape's own space, whose sea is at y = 0.

uniform sampler2D _Map;
uniform vec4 _Region; // the x and z of its corner, and one over its size
uniform vec4 _Haze = vec4(0.0); // the colour of distance, and how much of it there is at a hundred units

const vec3 SHADOW = vec3(0.64, 0.73, 0.86);

vec2 chartPoint(vec2 place) { return (place - _Region.xy) * _Region.zw; }
float shoreDistance(vec4 texel) { return mix(-1.0, 4.0, texel.r); }
float shadowHeight(vec4 texel) { return texel.b * 8.0; }
float hazeAt(float depth) { return min(depth * _Haze.a * 0.01, 1.0); }
