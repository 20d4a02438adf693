// An impostor's body: _Color under a soft light, brightening to _GlowColor where it turns away from the eye, with a wet shine.

VARYING vec3 vColor;

#ifdef VERTEX
uniform vec4 _Color;
uniform vec4 _GlowColor;

void vertex()
{
    vec3 world = worldPosition(), normal = worldNormal();
    vec3 toEye = normalize(_CameraPosition - world);
    float rim = 1.0 - abs(dot(normal, toEye));
    float shine = pow(max(dot(normal, normalize(toEye + _ToSun)), 0.0), 24.0);
    vec3 body = _Color.rgb * mix(light(normal, 1.0), vec3(1.0), 0.55);
    vColor = fogged(mix(body, _GlowColor.rgb, 0.6 * rim * rim + 0.3 * shine), fogAt(world));
    gl_Position = toClip(world);
}
#endif

#ifdef FRAGMENT
vec4 fragment()
{
    return vec4(vColor, 1.0);
}
#endif
