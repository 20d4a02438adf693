// The bubble around a character: nearly clear in the middle, golden towards its rim, with bands of light rising through it.

VARYING vec3 vNormal;
VARYING vec3 vToEye;
VARYING float vBand;

#ifdef VERTEX
void vertex()
{
    vec3 world = worldPosition();
    vNormal = worldNormal();
    vToEye = normalize(_CameraPosition - world);
    vBand = 0.5 + 0.5 * sin(aNormal.y * 5.0 - _Time * 4.0);
    gl_Position = toClip(world);
}
#endif

#ifdef FRAGMENT
vec4 fragment()
{
    float rim = 1.0 - max(dot(normalize(vNormal), vToEye), 0.0);
    float fadesOut = 1.0 - smoothstep(0.6, 0.9, rim);
    return vec4(mix(vec3(1.0, 0.8, 0.2), vec3(1.0, 1.0, 0.75), vBand), (0.06 + 1.5 * rim) * fadesOut * (0.7 + 0.3 * vBand));
}
#endif
