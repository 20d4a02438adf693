// The air around a planet: a band of the sky that starts at the horizon. v rises from 0 there to 1 where it has faded.

VARYING vec4 vColor;

#ifdef VERTEX
uniform vec4 _Color;
uniform vec4 _Planet;
uniform float _Thickness;

void vertex()
{
    vec3 toCentre = _Planet.xyz - _CameraPosition, down = normalize(toCentre);
    vec3 outward = normalize(aPosition - down * dot(aPosition, down));
    float angle = asin(min(_Planet.w / length(toCentre), 1.0)) - 0.006 + aUv.y * _Thickness * 0.085;
    vec3 direction = down * cos(angle) + outward * sin(angle);

    float density = 1.0 - aUv.y;
    vec3 color = mix(_Color.rgb * vec3(0.6, 0.7, 1.0), _Color.rgb + 0.4, pow(density, 4.0));
    vColor = vec4(fogged(color, fogAt(_CameraPosition + direction * 7000.0)), density * density);
    gl_Position = toClip(_CameraPosition + direction * 30000.0);
}
#endif

#ifdef FRAGMENT
vec4 fragment() { return vColor; }
#endif
