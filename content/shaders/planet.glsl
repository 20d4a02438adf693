// A planet from above. The uv is the way along the surface from the foot of the tower; _Color is the haze at the horizon.
// _Detail holds the Earth's clouds, or the MOON's relief, which shows at two sizes (_Level1, _Level2) that follow the height.

VARYING vec2 vUv;
VARYING vec3 vLight;
VARYING vec2 vVeil;

#ifdef VERTEX
void vertex()
{
    vec3 world = worldPosition();
    float grazing = 1.0 - max(dot(aNormal, normalize(_CameraPosition - world)), 0.0);
    vUv = aUv;
    vLight = light(aNormal, 1.0);
    vVeil = vec2(smoothstep(0.6, 1.15, grazing), fogAt(world));
    gl_Position = toClip(world);
}
#endif

#ifdef FRAGMENT
uniform sampler2D _MainTex;
uniform sampler2D _Detail;
uniform vec4 _Color;
uniform float _Translation;
uniform float _TranslationDetail;
uniform float _Level1;
uniform float _Level2;

vec4 fragment()
{
    vec3 color = texture(_MainTex, vUv / 4200.0).rgb;
#ifdef MOON
    vec2 uv = vUv / 400000.0;
    float relief = mix(texture(_Detail, uv * _Level1).r, texture(_Detail, uv * _Level2).r, _TranslationDetail);
    color *= mix(0.5 + relief, 1.0, _Translation * 0.7);
#else
    vec2 uv = vUv / 3400.0 + vec2(_Time / 1800.0, 0.0);
    vec2 cloud = texture(_Detail, uv).rg;
    color = mix(color * (1.0 - 0.22 * cloud.g), vec3(1.04), cloud.r * (0.8 + 0.2 * _Translation));
#endif
    return vec4(fogged(mix(color * vLight, _Color.rgb, vVeil.x), vVeil.y), 1.0);
}
#endif
