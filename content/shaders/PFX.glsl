// The colour pass of high quality: a little more contrast, richer dull colours, warm lights and cool shades.

VARYING vec2 vUv;

#ifdef VERTEX
void vertex()
{
    vUv = aUv;
    gl_Position = toClip(aPosition);
}
#endif

#ifdef FRAGMENT
uniform sampler2D _MainTex;

vec4 fragment()
{
#ifdef IN_PLACE
    vec4 picture = picturePixel();
#else
    vec4 picture = sampleTexture(_MainTex, vUv);
#endif
    vec3 color = mix(picture.rgb, picture.rgb * picture.rgb * (3.0 - 2.0 * picture.rgb), 0.18);
    float brightness = dot(color, vec3(0.3, 0.59, 0.11));
    float richness = max(color.r, max(color.g, color.b)) - min(color.r, min(color.g, color.b));
    color = mix(vec3(brightness), color, 1.0 + 0.16 * (1.0 - richness));
    return vec4(color + mix(vec3(0.0, 0.004, 0.03), vec3(0.012, 0.004, -0.008), brightness), picture.a);
}
#endif
