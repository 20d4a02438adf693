// Figures and props: texture times tint times vertex colour, under the sun and the ambient light, in the fog.
// HAS_SHADOWS receives the sun's shadows; CUTOUT drops what is less than half opaque; NO_FOG stays clear at any distance.
// FILL_LIGHT adds a lamp at the camera, so that a face which is turned from the sun still reads.

VARYING vec2 vUv;
VARYING vec4 vColor;
// How squarely the sun falls: the colour of its light is the same everywhere, and is put in only for each pixel.
VARYING float vFacesSun;
#ifdef HAS_SHADOWS
VARYING vec3 vShadowPoint;
#endif
VARYING float vFog;

#ifdef VERTEX
uniform vec4 _Color;

void vertex()
{
    vec3 world = worldPosition(), normal = worldNormal();
    vUv = aUv;
    vColor = aColor * _Color;
    vFacesSun = max(dot(normal, _ToSun), 0.0);
#ifdef FILL_LIGHT
    vec3 lit = light(normal, 1.0);
    float facing = max(dot(normal, normalize(_CameraPosition - world)), 0.0);
    vColor.rgb *= mix(lit, max(lit, vec3(1.04)), 0.1 + 0.7 * facing) / lit;
#endif
#ifdef HAS_SHADOWS
    vShadowPoint = shadowPoint(world, normal);
#endif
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
#ifdef HAS_SHADOWS
    color.rgb *= _Ambient + _SunColor * (vFacesSun * sunlightAt(vShadowPoint));
#else
    color.rgb *= _Ambient + _SunColor * vFacesSun;
#endif
#ifndef NO_FOG
    color.rgb = fogged(color.rgb, vFog);
#endif
    return color;
}
#endif
