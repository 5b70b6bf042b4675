in vec2 vUv;

uniform sampler2D uTexture;
uniform vec2 uPixel;

out vec4 oColor;

// Slopes gentler than this are shading, and are left alone.
const float FAINT = 0.03;
const float REACH = 0.8;

float brightness(float x, float y)
{
    return dot(texture(uTexture, vUv + vec2(x, y) * uPixel).rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
    // Each of three points between the pixels averages four of them, which gives the slope more cheaply than four would.
    float corner = brightness(-0.5, -0.5);
    vec2 slope = vec2(brightness(0.5, -0.5), brightness(-0.5, 0.5)) - corner;
    vec2 along = vec2(-slope.y, slope.x) * (REACH / (length(slope) + FAINT)) * uPixel;
    oColor = 0.5 * (texture(uTexture, vUv + along) + texture(uTexture, vUv - along));
}
