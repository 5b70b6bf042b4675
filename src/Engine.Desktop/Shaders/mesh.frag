// As the vertex shader hands them on: only what the look uses.
#if defined(TEXTURED) || defined(FINISH) || defined(FOIL) || defined(SHINE) || defined(FADE)
#define HAS_UV
#endif
#ifdef HAS_UV
// Texture coordinates, then the fog.
in vec3 vUvFog;
#define FOG vUvFog.z
#else
in float vFog;
#define FOG vFog
#endif
#ifdef SOLID
in vec3 vColor;
#else
in vec4 vColor;
#endif

uniform sampler2D uTexture;
uniform vec4 uTiling;
uniform vec4 uFogColor;
// x is 1 where alpha is ignored, y is 0 where the colour is added.
uniform vec2 uBlend;

out vec4 oColor;

#if defined(LIT) && defined(GLOSSY)
in vec3 vLight;
#elif defined(LIT)
in vec2 vLight;
#endif
#ifdef LIT
uniform vec4 uSunColor, uShadeColor, uRimColor, uEmission;
uniform float uGloss;

vec3 light(vec4 color)
{
    float sun = 0.56 * smoothstep(-0.12, 0.3, vLight.x) + 0.44 * clamp(vLight.x * 0.75 + 0.38, 0.0, 1.0);
    float rim = vLight.y * vLight.y * vLight.y * uRimColor.a;
#ifdef GLOSSY
    float highlight = smoothstep(0.93, 0.995, vLight.z) * uGloss * 0.6;
#else
    float highlight = 0.0;
#endif
    vec3 lit = color.rgb * mix(uShadeColor.rgb, uSunColor.rgb, sun);
    // The rim fills only the room that is left, so pale things keep their hue.
    return lit + (color.a - lit) * uRimColor.rgb * (1.5 * rim) + (highlight + uEmission.rgb) * color.a;
}
#endif

#ifdef FINISH
uniform sampler2D uFinish;
uniform vec2 uFinishAmount;

// A metal takes the place of the picture's hue and keeps its light and shade.
vec3 finish(vec4 color)
{
    vec4 metal = texture(uFinish, vUvFog.xy);
    float brightness = dot(color.rgb, vec3(0.3, 0.55, 0.15));
    vec3 plated = metal.rgb * (0.55 * color.a + 0.75 * brightness);
    return color.rgb * (1.0 - metal.a * uFinishAmount.x) + plated * uFinishAmount.x + metal.rgb * color.a * uFinishAmount.y;
}
#endif

#ifdef FOIL
uniform sampler2D uFoil;
uniform vec4 uFoilColor;
uniform vec2 uFoilOffset;
#endif

#ifdef SHINE
// Where the two bands lie, and how bright they are.
uniform vec3 uShine;

float shine()
{
    vec2 nearness = clamp(1.0 - abs((vUvFog.x + vUvFog.y) * 0.5 - uShine.xy) * 11.0, 0.0, 1.0);
    return dot(nearness, nearness) * uShine.z;
}
#endif

#ifdef FADE
uniform sampler2D uNoise;
uniform float uFade;
uniform vec4 uBurnColor;

vec3 dissolve(vec4 color)
{
    float left = texture(uNoise, vUvFog.xy).r - uFade;
    if (left < 0.0)
        discard;
    float burn = (1.0 - smoothstep(0.03, 0.13, left)) * uBurnColor.a;
    return mix(color.rgb, (uBurnColor.rgb + 0.7 * (1.0 - smoothstep(0.0, 0.045, left))) * color.a, burn);
}
#endif

void main()
{
#ifdef SOLID
    vec4 color = vec4(vColor, 1.0);
#else
    float alpha = max(vColor.a, uBlend.x);
    vec4 color = vec4(vColor.rgb * alpha, alpha);
#endif
#ifdef TEXTURED
    color *= texture(uTexture, vUvFog.xy * uTiling.xy + uTiling.zw);
    color.a = max(color.a, uBlend.x);
#endif
#ifdef LIT
    color.rgb = light(color);
#endif
#ifdef FINISH
    color.rgb = finish(color);
#endif
#ifdef FOIL
    color.rgb += (color.a - min(color.rgb, color.a)) * texture(uFoil, vUvFog.xy + uFoilOffset).rgb * uFoilColor.rgb;
#endif
#ifdef SHINE
    color.rgb += shine() * color.a;
#endif
#ifdef FADE
    color.rgb = dissolve(color);
#endif
    float cover = color.a * uBlend.y;
    oColor = vec4(mix(color.rgb, uFogColor.rgb * cover, clamp(FOG, 0.0, 1.0)), cover);
}
