in vec2 vUv;

uniform sampler2D uTexture;
uniform vec2 uPixel;

out vec4 oColor;

// Slopes gentler than this are shading, and are left alone.
const float FAINT = 0.03;
const float REACH = 0.8;

ivec2 last;

// Whole pixels are read unfiltered, which a software renderer does several times faster than it blends four.
vec4 pixel(ivec2 at)
{
    return texelFetch(uTexture, clamp(at, ivec2(0), last), 0);
}

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
    ivec2 at = ivec2(vUv / uPixel);
    last = textureSize(uTexture, 0) - 1;
    vec4 left = pixel(at - ivec2(1, 0)), right = pixel(at + ivec2(1, 0));
    vec4 down = pixel(at - ivec2(0, 1)), up = pixel(at + ivec2(0, 1));
    vec2 slope = 0.5 * vec2(brightness(right) - brightness(left), brightness(up) - brightness(down));
    // In pixels: the picture is blended with itself this far either way along the edge.
    vec2 along = vec2(-slope.y, slope.x) * (REACH / (length(slope) + FAINT));
#ifdef STRETCHED
    oColor = 0.5 * (texture(uTexture, vUv + along * uPixel) + texture(uTexture, vUv - along * uPixel));
#else
    // The two blended samples worked out from the pixels around this one: they lie within a pixel of it.
    vec2 reach = abs(along);
    ivec2 corner = ivec2(sign(along));
    oColor = (1.0 - reach.x) * (1.0 - reach.y) * pixel(at)
        + 0.5 * (reach.x * (1.0 - reach.y) * (left + right) + (1.0 - reach.x) * reach.y * (down + up)
            + reach.x * reach.y * (pixel(at + corner) + pixel(at - corner)));
#endif
}
