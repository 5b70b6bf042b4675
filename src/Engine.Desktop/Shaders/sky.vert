// How far the view rises to the right, upwards and straight ahead.
uniform vec3 uRise;

out float vRise;

void main()
{
    // One triangle that covers the screen, at the far plane.
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    vRise = dot(uRise, vec3(corner, 1.0));
    gl_Position = vec4(corner, 1.0, 1.0);
}
