// Coins: vertex colours that never fall into shade, and flash as they turn toward the camera.

VARYING vec3 vColor;

#ifdef VERTEX
void vertex()
{
    vec3 world = worldPosition(), normal = worldNormal();
    float facing = max(dot(normal, normalize(_CameraPosition - world + _ToSun * 20.0)), 0.0);
    vColor = aColor.rgb * mix(vec3(0.95, 0.78, 0.6), vec3(1.12), facing) + smoothstep(0.85, 1.0, facing) * 0.18;
    gl_Position = toClip(world);
}
#endif

#ifdef FRAGMENT
vec4 fragment() { return vec4(vColor, 1.0); }
#endif
