in float vRise;

uniform vec4 uTop, uHorizon;

out vec4 oColor;

void main()
{
    float height = clamp(vRise * 2.4, 0.0, 1.0);
    oColor = vec4(mix(uHorizon.rgb, uTop.rgb, height * (2.0 - height)), 1.0);
}
