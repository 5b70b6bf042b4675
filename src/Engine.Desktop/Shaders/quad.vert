layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in float aDetail;

uniform mat4 uViewProjection;

out vec2 vUv;
// Plain quads may fade from corner to corner; a picture's or a letter's colour is one, and a software renderer needn't
// spread it.
#if defined(GLYPH) || defined(PICTURE)
flat
#endif
out vec4 vColor;
flat out float vDetail;

void main()
{
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    vDetail = aDetail;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
