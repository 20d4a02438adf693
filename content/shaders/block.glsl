// The tower's blocks: a tile of the atlas, the corner shade from the red channel of the vertex, the sun and the fog.
// HAS_SHADOWS receives the sun's shadows; MOON gives the harder, colder light of a place without air.

VARYING vec2 vUv;
VARYING vec4 vShade;
#ifdef HAS_SHADOWS
VARYING vec3 vSun;
VARYING vec3 vShadowPoint;
#endif

#ifdef VERTEX
void vertex()
{
    vec3 world = worldPosition(), normal = worldNormal();
    vec3 shade = mix(vec3(0.4, 0.36, 0.5), vec3(1.0), aColor.r);

    // Walls catch warm light from the floors around them, and the two ways that they can face stay apart even in shadow.
    vec3 ambient = _Ambient * (0.96 + normal.z * normal.z * vec3(0.26, 0.22, 0.14) + normal.x * normal.x * vec3(0.16, 0.13, 0.07));
    vec3 sun = light(normal, 1.0) - _Ambient;
#ifdef MOON
    ambient *= vec3(0.93, 0.88, 1.06);
    sun *= vec3(1.0, 1.12, 1.25);
#endif

    // The floors far below sink into blue, which sets the one being built apart.
    shade *= mix(vec3(1.0), vec3(0.8, 0.85, 0.98), clamp(-world.y / 45.0, 0.0, 1.0));

    vUv = aUv;
#ifdef HAS_SHADOWS
    vShade = vec4(ambient * shade, fogAt(world));
    vSun = sun * shade;
    vShadowPoint = shadowPoint(world, normal);
#else
    // Without shadows the sun falls the same on the whole face, and one varying carries both lights.
    vShade = vec4(ambient * shade + sun * shade, fogAt(world));
#endif
    gl_Position = toClip(world);
}
#endif

#ifdef FRAGMENT
uniform sampler2D _MainTex;
uniform float _Tiles;
uniform vec4 _Color;

vec4 fragment()
{
    vec4 color = sampleTile(_MainTex, vUv, _Tiles) * _Color;
#ifdef HAS_SHADOWS
    color.rgb *= vShade.rgb + vSun * sunlightAt(vShadowPoint);
#else
    color.rgb *= vShade.rgb;
#endif
    return vec4(fogged(color.rgb, vShade.a), color.a);
}
#endif
