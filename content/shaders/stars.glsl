// The night sky, which travels with the camera. A vertex with a v above 0 is part of a star, and u is when it twinkles.

VARYING vec3 vColor;

#ifdef VERTEX
uniform vec4 _Color;

void vertex()
{
    vec3 color = aColor.rgb * (aUv.y > 0.0 ? vec3(0.85 + 0.25 * sin(_Time * 2.0 + aUv.x)) : _Color.rgb);
    vColor = fogged(color, fogAt(_CameraPosition + aPosition * 7000.0));
    gl_Position = toClip(_CameraPosition + aPosition * 40000.0);
}
#endif

#ifdef FRAGMENT
vec4 fragment() { return vec4(vColor, 1.0); }
#endif
