// Whatever shines by itself: texture times tint times vertex colour.
// CUTOUT drops what is less than half opaque; HAS_FOG fades it with distance.

VARYING vec2 vUv;
VARYING vec4 vColor;
VARYING float vFog;

#ifdef VERTEX
uniform vec4 _Color;

void vertex()
{
    vec3 world = worldPosition();
    vUv = aUv;
    vColor = aColor * _Color;
    vFog = fogAt(world);
    gl_Position = toClip(world);
}
#endif

#ifdef FRAGMENT
uniform sampler2D _MainTex;

vec4 fragment()
{
    vec4 color = sampleTexture(_MainTex, vUv) * vColor;
#ifdef CUTOUT
    if (color.a < 0.5) discard;
#endif
#ifdef HAS_FOG
    color.rgb = fogged(color.rgb, vFog);
#endif
    return color;
}
#endif
