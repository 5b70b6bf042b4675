in vec2 vUv;
#if defined(GLYPH) || defined(PICTURE)
flat
#endif
in vec4 vColor;
flat in float vDetail;

uniform sampler2D uTexture;

out vec4 oColor;

void main()
{
#if defined(GLYPH)
    // The texture holds distances, and the detail is the distance at which this layer of the letter ends.
    float fieldPerPixel = length(vec4(dFdx(vUv), dFdy(vUv))) * FIELD_PER_UV * 0.7;
    oColor = vColor * clamp((texture(uTexture, vUv).r - vDetail) / fieldPerPixel + 0.5, 0.0, 1.0);
#elif defined(PICTURE)
    // The detail is how far the picture is greyed out; below zero it is added to what lies behind.
    vec4 color = texture(uTexture, vUv) * vColor;
    float grey = dot(color.rgb, vec3(0.24, 0.47, 0.09)) + 0.12 * color.a;
    oColor = vec4(mix(color.rgb, vec3(grey, grey, grey * 1.08), max(vDetail, 0.0)), color.a * step(0.0, vDetail));
#else
    oColor = vColor;
#endif
}
