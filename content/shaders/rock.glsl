// Bodies in space: vertex colours, bright toward the sun and violet on the night side.

VARYING vec3 vColor;

#ifdef VERTEX
void vertex()
{
    float lit = smoothstep(-0.25, 0.95, dot(worldNormal(), _ToSun));
    vColor = aColor.rgb * mix(vec3(0.3, 0.26, 0.52), vec3(1.08, 1.04, 0.98), lit);
    gl_Position = toClip(worldPosition());
}
#endif

#ifdef FRAGMENT
vec4 fragment() { return vec4(vColor, 1.0); }
#endif
