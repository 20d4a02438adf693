// Clouds and dust: white on top and pale blue in their own shade, whatever the mood of the scene's light.
// With _Clearing above 0 the clouds thin out toward the camera and are gone within a third of that distance of it, so that
// a camera that sinks through them is never blinded by the one it passes.

VARYING vec3 vColor;
VARYING vec3 vWorld;

#ifdef VERTEX
void vertex()
{
    vec3 world = worldPosition(), normal = worldNormal();
    float lit = clamp(0.3 + 0.45 * normal.y + 0.45 * dot(normal, _ToSun), 0.0, 1.0);

    // Clouds loom through the fog that has long swallowed everything else.
    float fog = fogAt(mix(_CameraPosition, world, 0.55));
    vColor = fogged(aColor.rgb * mix(vec3(0.72, 0.83, 0.98), vec3(1.0), lit), fog);
    vWorld = world;
    gl_Position = toClip(world);
}
#endif

#ifdef FRAGMENT
uniform float _Clearing;

// A threshold of its own for every pixel, so that a thinning cloud is a fine scatter rather than a band.
float scatter() { return fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))); }

vec4 fragment()
{
    if (_Clearing > 0.0 && smoothstep(_Clearing / 3.0, _Clearing, distance(vWorld, _CameraPosition)) <= scatter()) discard;
    return vec4(vColor, 1.0);
}
#endif
