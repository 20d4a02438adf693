// Land and, with SEA, the water around it. The sea is drawn behind everything; land below _WaterLevel takes on its colour,
// wholly at a depth of 1 / _WaterDepth. RIPPLES adds a second layer of waves; MOON has no water at all.

VARYING vec3 vWorld;
#ifndef SEA
VARYING vec2 vUv;
#ifdef HAS_SHADOWS
VARYING vec3 vAlbedo;
VARYING float vFacesSun;
VARYING vec3 vShadowPoint;
#else
// Every face of the land is flat, so that its light is the same at all its corners and can be put into the colour there.
VARYING vec3 vLit;
#endif
#endif

#ifdef VERTEX
void vertex()
{
    vWorld = worldPosition();
#ifdef SEA
    gl_Position = behindEverything(toClip(vWorld));
#else
    vec3 normal = worldNormal();
    vUv = aUv;
#ifdef HAS_SHADOWS
    vAlbedo = aColor.rgb;
    vFacesSun = max(dot(normal, _ToSun), 0.0);
    vShadowPoint = shadowPoint(vWorld, normal);
#else
    vLit = aColor.rgb * light(normal, 1.0);
#endif
    gl_Position = toClip(vWorld);
#endif
}
#endif

#ifdef FRAGMENT
uniform sampler2D _MainTex;
uniform sampler2D _Waves;
uniform float _WaterLevel;
uniform float _WaterDepth;

// How bright the crests of the waves are at a point of the surface.
float crests(vec2 point)
{
    float crest = texture(_Waves, point / 64.0 + _Time * vec2(0.005, 0.0025)).g;
#ifdef RIPPLES
    crest = crest * 0.7 + texture(_Waves, point / 150.0 - _Time * vec2(0.00125, 0.0025)).g * 0.45;
#endif
    return crest;
}

vec3 deepWater(vec2 point) { return mix(vec3(0.05, 0.56, 0.86), vec3(0.1, 0.74, 0.9), texture(_Waves, point / 900.0).r); }

// The haze is the sky of this game: pale toward the horizon, deep blue toward the foot of the tower.
vec4 hazed(vec3 color, vec3 point)
{
    vec3 ray = point - _CameraPosition;
    float far = length(ray), fog = clamp(far * _FogRamp.x + _FogRamp.y, 0.0, 1.0);
    float steepness = clamp(-ray.y / far * 2.6 - 1.45, 0.0, 1.0) * clamp(1.3 - _FogRamp.x * 200.0, 0.0, 1.0);
    return vec4(mix(color, _FogColor * mix(vec3(1.06, 1.0, 1.0), vec3(0.42, 0.74, 0.98), steepness), fog), 1.0);
}

#ifdef SEA
vec4 fragment() { return hazed(deepWater(vWorld.xz) + crests(vWorld.xz) * 0.3, vWorld); }
#else
vec4 fragment()
{
#ifdef HAS_SHADOWS
    // The shadow fades before the ground sinks out of the shadow map.
    float sunlight = mix(1.0, sunlightAt(vShadowPoint), clamp(_WaterLevel / 8.0 + 3.0, 0.0, 1.0));
    vec3 color = vAlbedo * (0.5 + texture(_MainTex, vUv).r) * (_Ambient + _SunColor * (vFacesSun * sunlight));
#else
    vec3 color = vLit * (0.5 + texture(_MainTex, vUv).r);
#endif
#ifdef MOON
    return vec4(color, 1.0);
#else
    // Most of the land is dry, and it need not work out the water that it does not show.
    float depth = (_WaterLevel - vWorld.y) * _WaterDepth, isWet = step(0.0, depth);
    if (isWet == 0.0) return hazed(color, vWorld);

    vec3 surface = mix(vWorld, _CameraPosition, isWet * (_WaterLevel - vWorld.y) / (_CameraPosition.y - vWorld.y));
    vec3 shallows = mix(color * vec3(0.4, 1.02, 1.4), vec3(0.16, 0.84, 0.86), min(0.35 + depth, 1.0));
    vec3 water = mix(shallows, deepWater(surface.xz), smoothstep(0.15, 1.0, depth)) + crests(surface.xz) * 0.3;

    // Foam runs up the highest steps of the sea bed and back.
    float tide = abs(fract(_Time * 0.2) * 2.0 - 1.0);
    water = mix(water, vec3(1.0), clamp((0.05 + 0.06 * tide - depth) * 14.0, 0.0, 0.85));
    return hazed(mix(color, water, isWet), surface);
#endif
}
#endif
#endif
