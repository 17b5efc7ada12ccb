uniform mat4 uViewProjection;
uniform vec3 uEye;
uniform float uTime; // game seconds
uniform vec3 uSunDirection; // the way the light travels
uniform vec3 uSun;
uniform vec3 uSky;
uniform vec3 uGround;

#ifdef VERTEX
#define VARYING out

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;

uniform mat4 uModel;
uniform mat3 uNormalMatrix;

vec3 worldPosition() { return (uModel * vec4(aPosition, 1.0)).xyz; }
vec3 worldNormal() { return normalize(uNormalMatrix * aNormal); }
vec4 project(vec3 world) { return uViewProjection * vec4(world, 1.0); }

#else
#define VARYING in

out vec4 outColor;
#endif
