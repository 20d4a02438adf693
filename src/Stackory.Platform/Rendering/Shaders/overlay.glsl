// The interface. One keyword names the paint.

VARYING vec2 vUv;
VARYING vec4 vColor;
VARYING vec2 vEdge;

#ifdef VERTEX
layout(location = 4) in vec4 aStyle;

uniform float _PixelsPerUnit;

void vertex()
{
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    vEdge = vec2(aStyle.x, aStyle.y * _PixelsPerUnit);
    gl_Position = toClip(aPosition);
}
#endif

#ifdef FRAGMENT
uniform sampler2D _MainTex;

vec4 fragment()
{
#if defined(PLAIN)
    return vColor;
#elif defined(GLYPH)
    // The distance field's value, turned into pixels from the edge, says how much of this pixel is covered.
    return vColor * clamp((texture(_MainTex, vUv).r - vEdge.x) * vEdge.y + 0.5, 0.0, 1.0);
#elif defined(GREYSCALE)
    vec4 color = texture(_MainTex, vUv) * vColor;
    return vec4(vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), color.a);
#else
    return texture(_MainTex, vUv) * vColor;
#endif
}
#endif
