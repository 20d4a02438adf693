// Clouds and dust: white on top and pale blue in their own shade, whatever the mood of the scene's light.
// With CLEARING the clouds thin out toward the camera and are gone within a third of _Clearing of it, so that a camera
// that sinks through them is never blinded by the one it passes.

VARYING vec3 vColor;
#ifdef CLEARING
VARYING vec3 vWorld;
#endif

#ifdef VERTEX
void vertex()
{
    vec3 world = worldPosition(), normal = worldNormal();
    float lit = clamp(0.3 + 0.45 * normal.y + 0.45 * dot(normal, _ToSun), 0.0, 1.0);

    // Clouds loom through the fog that has long swallowed everything else.
    float fog = fogAt(mix(_CameraPosition, world, 0.55));
    vColor = fogged(aColor.rgb * mix(vec3(0.72, 0.83, 0.98), vec3(1.0), lit), fog);
#ifdef CLEARING
    vWorld = world;
#endif
    gl_Position = toClip(world);
}
#endif

#ifdef FRAGMENT
#ifdef CLEARING
uniform float _Clearing;

// A threshold of its own for every pixel, so that a thinning cloud is a fine scatter rather than a band.
float scatter() { return fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))); }
#endif

vec4 fragment()
{
#ifdef CLEARING
    if (smoothstep(_Clearing / 3.0, _Clearing, distance(vWorld, _CameraPosition)) <= scatter()) discard;
#endif
    return vec4(vColor, 1.0);
}
#endif
