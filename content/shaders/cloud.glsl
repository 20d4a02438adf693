// Clouds and dust: white on top and pale blue in their own shade, whatever the mood of the scene's light.

VARYING vec3 vColor;

#ifdef VERTEX
void vertex()
{
    vec3 world = worldPosition(), normal = worldNormal();
    float lit = clamp(0.3 + 0.45 * normal.y + 0.45 * dot(normal, _ToSun), 0.0, 1.0);

    // Clouds loom through the fog that has long swallowed everything else.
    float fog = fogAt(mix(_CameraPosition, world, 0.55));
    vColor = fogged(aColor.rgb * mix(vec3(0.72, 0.83, 0.98), vec3(1.0), lit), fog);
    gl_Position = toClip(world);
}
#endif

#ifdef FRAGMENT
vec4 fragment() { return vec4(vColor, 1.0); }
#endif
