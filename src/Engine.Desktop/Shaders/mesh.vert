layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

// Three rows of each instance's world matrix.
uniform vec4 uPoses[3 * MAX_INSTANCES];
uniform mat4 uViewProjection;
uniform vec4 uColor;
uniform vec4 uFogPlane;
uniform vec3 uEye;
uniform vec3 uToSun;

// Layers of one card are drawn by different programs and must land at the very same depth.
invariant gl_Position;

// A software renderer sets up every output of every triangle, so each program hands on only what its look uses.
#if defined(TEXTURED) || defined(FINISH) || defined(FOIL) || defined(SHINE) || defined(FADE)
#define HAS_UV
#endif
#ifdef SOLID
out vec3 vColor;
#else
out vec4 vColor;
#endif
#ifdef HAS_UV
// The fog rides with the texture coordinates.
out vec3 vUvFog;
#else
out float vFog;
#endif
#if defined(LIT) && defined(GLOSSY)
out vec3 vLight;
#elif defined(LIT)
out vec2 vLight;
#endif

void main()
{
    mat3x4 pose = mat3x4(uPoses[gl_InstanceID * 3], uPoses[gl_InstanceID * 3 + 1], uPoses[gl_InstanceID * 3 + 2]);
    vec4 world = vec4(vec4(aPosition, 1.0) * pose, 1.0);
    gl_Position = uViewProjection * world;
#ifdef SOLID
    vColor = aColor.rgb * uColor.rgb;
#else
    vColor = aColor * uColor;
#endif
#ifdef HAS_UV
    vUvFog = vec3(aUv, dot(uFogPlane, world));
#else
    vFog = dot(uFogPlane, world);
#endif

#ifdef LIT
    // The angles are worked out here and only shaped per pixel, which keeps a software renderer fast.
    mat3 turn = transpose(mat3(pose));
    vec3 squares = vec3(dot(turn[0], turn[0]), dot(turn[1], turn[1]), dot(turn[2], turn[2]));
    vec3 normal = normalize(turn * (aNormal / max(squares, 1e-12)));
    vec3 toEye = normalize(uEye - world.xyz);

    // Floors are always seen at a glancing angle, and must not shine for it.
    float upright = 1.0 - smoothstep(0.9, 1.0, normal.y);
    vLight.xy = vec2(dot(normal, uToSun), (1.0 - abs(dot(normal, toEye))) * upright);
#ifdef GLOSSY
    vLight.z = dot(normal, normalize(uToSun + toEye)) * upright;
#endif
#endif
}
