// What every lit surface shares. The vertex stage calls shade(), and the fragment stage passes its colour through
// dissolve().

uniform float _Rim = 0.3;
uniform float _Glow = 0.0; // 1 shows the paint at full strength whatever the light
uniform float _HitValue = 0.0;
uniform vec3 _ConditionColor = vec3(1.0);
uniform float _ConditionValue = 0.0;
uniform float _Dissolve = 1.0; // 1 is whole, 0 is gone

#ifdef DISSOLVING
VARYING vec3 vDissolvePoint;
#endif

#ifdef VERTEX

// A surface's colour is paint * gain + lift.
struct Shade {
    vec3 gain;
    vec3 lift;
};

vec3 lightOn(vec3 normal) {
    return mix(uGround, uSky, normal.y * 0.5 + 0.5) + uSun * max(dot(normal, -uSunDirection), 0.0);
}

// Light from beside the eye on what the sun misses, so that the side that is looked at is never muddy.
vec3 fillOn(vec3 world, vec3 normal) {
    float facing = max(dot(normal, normalize(uEye - world)), 0.0);
    return vec3(0.36, 0.29, 0.17) * sqrt(facing) * clamp(0.8 + dot(normal, uSunDirection), 0.0, 0.8);
}

Shade washed(Shade under, vec3 color, float amount) {
    amount = clamp(amount, 0.0, 1.0);
    return Shade(under.gain * (1.0 - amount), mix(under.lift, color, amount));
}

Shade shade(vec3 world, vec3 normal) {
#ifdef DISSOLVING
    vDissolvePoint = world - uModel[3].xyz;
#endif
    vec3 light = mix(lightOn(normal) + fillOn(world, normal), vec3(1.0), _Glow);
    Shade lit = Shade(light, vec3(0.0));
#if QUALITY > 0
    float grazing = 1.0 - abs(dot(normal, normalize(uEye - world)));
    lit.lift = (uSky + 0.3) * _Rim * grazing * grazing * grazing;
#endif
    // A condition keeps some of the shading, so that the shape still reads under it.
    lit = washed(lit, _ConditionColor * (0.5 + 0.5 * light), _ConditionValue);
    return washed(lit, vec3(1.0), _HitValue);
}

#else

vec3 dissolve(vec3 color) {
#ifdef DISSOLVING
    const vec3 emberColor = vec3(0.75, 0.97, 1.0);
    const float emberWidth = 0.12;
    vec3 waves = sin(vDissolvePoint * 9.0 + 1.7 * sin(vDissolvePoint.yzx * 6.0));
    float remaining = _Dissolve * (1.0 + emberWidth) - (0.5 + (waves.x + waves.y + waves.z) / 6.0);
    if (remaining < 0.0)
        discard;
    return mix(emberColor, color, smoothstep(0.5 * emberWidth, emberWidth, remaining));
#else
    return color;
#endif
}

#endif
