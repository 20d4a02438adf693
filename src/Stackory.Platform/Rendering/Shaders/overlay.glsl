// The interface. One keyword names the paint.

VARYING vec2 vUv;
VARYING vec4 vColor;
VARYING vec4 vStyle;

#ifdef VERTEX
layout(location = 4) in vec4 aStyle;

void vertex()
{
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    vStyle = aStyle;
    gl_Position = toClip(aPosition);
}
#endif

#ifdef FRAGMENT
uniform sampler2D _MainTex;

vec4 fragment()
{
#if defined(PLAIN)
    return vColor;
#elif defined(GREYSCALE)
    vec4 color = texture(_MainTex, vUv) * vColor;
    return vec4(vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), color.a);
#else
    return texture(_MainTex, vUv) * vColor;
#endif
}
#endif
