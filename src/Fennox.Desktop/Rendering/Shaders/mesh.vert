layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec2 lightmapUv;
layout(location = 4) in vec4 color;
layout(location = 5) in vec3 skin; // Two bones, and the second one's share of 255.

uniform mat4 viewProjection;
uniform mat4 model;
uniform vec4 tint;
uniform vec4 lightmapScaleOffset;
uniform vec3 eye;
#ifdef SKINNED
uniform vec4 bones[3 * MAX_BONES];
#endif

out vec4 surfaceColor;
#ifdef TEXTURED
out vec2 surfaceUv;
#endif
#ifdef LIGHTMAPPED
out vec2 lightUv;
#endif
#ifdef LIT
out vec3 surfaceNormal;
out vec3 toEye;
#endif

void main()
{
#ifdef SKINNED
    int a = 3 * int(skin.x), b = 3 * int(skin.y);
    float share = skin.z / 255.0;
    mat3x4 pose = mat3x4(mix(bones[a], bones[b], share), mix(bones[a + 1], bones[b + 1], share), mix(bones[a + 2], bones[b + 2], share));
    vec3 world = vec4(position, 1.0) * pose;
    vec3 facing = vec4(normal, 0.0) * pose;
#else
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 facing = mat3(model) * normal;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
    surfaceColor = color * tint;
#ifdef TEXTURED
    surfaceUv = uv;
#endif
#ifdef LIGHTMAPPED
    lightUv = lightmapUv * lightmapScaleOffset.xy + lightmapScaleOffset.zw;
#endif
#ifdef LIT
    surfaceNormal = facing;
    toEye = eye - world;
#endif
}
