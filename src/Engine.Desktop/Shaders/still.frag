uniform sampler2D uPicture;
uniform sampler2D uDepth;

out vec4 oColor;

void main()
{
    // The picture is as large as what it is laid on, so each pixel takes its own.
    ivec2 at = ivec2(gl_FragCoord.xy);
    oColor = texelFetch(uPicture, at, 0);
    gl_FragDepth = texelFetch(uDepth, at, 0).r;
}
