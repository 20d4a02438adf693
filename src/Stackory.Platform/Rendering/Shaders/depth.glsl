// The shadow pass, which keeps nothing but depth.

#ifdef VERTEX
void vertex() { gl_Position = toClip(worldPosition()); }
#endif

#ifdef FRAGMENT
vec4 fragment() { return vec4(0.0); }
#endif
