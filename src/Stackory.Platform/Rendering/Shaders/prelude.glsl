// Put before every shader, in both stages. The shader itself defines `void vertex()` under `#ifdef VERTEX`
// and `vec4 fragment()`, a colour with straight alpha, under `#ifdef FRAGMENT`.

#if defined(IN_PLACE) && defined(FRAGMENT)
#extension GL_EXT_shader_framebuffer_fetch : require
#endif

uniform mat4 _Model;
uniform mat4 _ViewProjection;
uniform vec3 _CameraPosition;
uniform vec3 _CameraRight;
uniform vec3 _CameraUp;
uniform vec2 _Resolution;
uniform float _Time;
uniform float _RealTime;
uniform vec3 _ToSun;
uniform vec3 _SunColor;
uniform vec3 _Ambient;
uniform vec3 _FogColor;
uniform vec2 _FogRamp;

vec3 light(vec3 normal, float sunlight) { return _Ambient + _SunColor * (max(dot(normal, _ToSun), 0.0) * sunlight); }

float fogAt(vec3 world) { return clamp(distance(world, _CameraPosition) * _FogRamp.x + _FogRamp.y, 0.0, 1.0); }

vec3 fogged(vec3 color, float fog) { return mix(color, _FogColor, fog); }

#ifdef VERTEX
#define VARYING centroid out

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

uniform mat4 _ToShadowMap;
uniform float _ShadowOffset;

vec3 worldPosition() { return (_Model * vec4(aPosition, 1.0)).xyz; }

vec3 worldNormal()
{
    mat3 model = mat3(_Model);
    vec3 squaredScale = vec3(dot(model[0], model[0]), dot(model[1], model[1]), dot(model[2], model[2]));
    return normalize(model * (aNormal / squaredScale));
}

vec4 toClip(vec3 world) { return _ViewProjection * vec4(world, 1.0); }

// The same place on the screen, just in front of the far plane.
vec4 behindEverything(vec4 clip) { return vec4(clip.xy, FARTHEST_DEPTH * clip.w, clip.w); }

// Looked up a little off the surface, so that a face never shades itself.
vec3 shadowPoint(vec3 world, vec3 normal) { return (_ToShadowMap * vec4(world + normal * _ShadowOffset, 1.0)).xyz; }

void vertex();

void main() { vertex(); }
#endif

#ifdef FRAGMENT
// At the centroid, or multisampling would read beyond a triangle's edge and into the next tile of an atlas.
#define VARYING centroid in

#ifdef SHADOW_MAP
uniform sampler2DShadow _ShadowMap;

float sunlightAt(vec3 point) { return texture(_ShadowMap, point); }
#else
float sunlightAt(vec3 point) { return 1.0; }
#endif

// Textures hold premultiplied colours, so that filtering never drags in the colour of a transparent texel.
vec4 straight(vec4 texel) { return vec4(texel.rgb / max(texel.a, 0.001), texel.a); }

vec4 sampleTexture(sampler2D picture, vec2 uv) { return straight(texture(picture, uv)); }

// Pixel art from an atlas of tiles by tiles. Four taps smooth the texels' edges; none of them leaves the tile.
vec4 sampleTile(sampler2D atlas, vec2 uv, float tiles)
{
#ifdef FINE
    vec2 low = (floor(uv * tiles) + 0.002) / tiles, high = low + 0.996 / tiles;
    vec2 dx = dFdx(uv), dy = dFdy(uv);
    vec2 a = dx * 0.125 + dy * 0.375, b = dx * 0.375 - dy * 0.125;
    dx *= 0.5;
    dy *= 0.5;
    return straight(0.25 * (
        textureGrad(atlas, clamp(uv + a, low, high), dx, dy) + textureGrad(atlas, clamp(uv - a, low, high), dx, dy) +
        textureGrad(atlas, clamp(uv + b, low, high), dx, dy) + textureGrad(atlas, clamp(uv - b, low, high), dx, dy)));
#else
    return sampleTexture(atlas, uv);
#endif
}

#ifdef IN_PLACE
// A pass drawn onto the picture that it reads finds each pixel's colour so far already in its output.
inout vec4 outColor;

vec4 picturePixel() { return straight(outColor); }
#else
out vec4 outColor;
#endif

vec4 fragment();

void main()
{
    vec4 color = fragment();
#if defined(BLEND_OPAQUE)
    outColor = vec4(color.rgb, 1.0);
#elif defined(BLEND_ADDITIVE)
    outColor = vec4(color.rgb * color.a, 0.0);
#elif defined(PREMULTIPLIED)
    outColor = color;
#else
    color = clamp(color, 0.0, 1.0);
    outColor = vec4(color.rgb * color.a, color.a);
#endif
}
#endif
