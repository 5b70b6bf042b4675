in vec2 vUv;

uniform sampler2D uTexture;
uniform vec2 uPixel;

out vec4 oColor;

// Slopes gentler than this are shading, and are left alone.
const float FAINT = 0.03;
const float REACH = 0.8;

float brightness(ivec2 at)
{
    return dot(texelFetch(uTexture, at, 0).rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
    // Whole pixels are read unfiltered, which a software renderer does several times faster than it blends four.
    ivec2 at = ivec2(vUv / uPixel);
    ivec2 last = textureSize(uTexture, 0) - 1;
    vec2 slope = 0.5 * vec2(
        brightness(ivec2(min(at.x + 1, last.x), at.y)) - brightness(ivec2(max(at.x - 1, 0), at.y)),
        brightness(ivec2(at.x, min(at.y + 1, last.y))) - brightness(ivec2(at.x, max(at.y - 1, 0))));
    vec2 along = vec2(-slope.y, slope.x) * (REACH / (length(slope) + FAINT)) * uPixel;
    oColor = 0.5 * (texture(uTexture, vUv + along) + texture(uTexture, vUv - along));
}
