layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec2 lightmapUv;
layout(location = 4) in vec4 color;

uniform mat4 viewProjection;
uniform mat4 model;
uniform vec4 tint;
uniform vec4 lightmapScaleOffset;
uniform vec3 eye;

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
    vec3 world = (model * vec4(position, 1.0)).xyz;
    gl_Position = viewProjection * vec4(world, 1.0);
    surfaceColor = color * tint;
#ifdef TEXTURED
    surfaceUv = uv;
#endif
#ifdef LIGHTMAPPED
    lightUv = lightmapUv * lightmapScaleOffset.xy + lightmapScaleOffset.zw;
#endif
#ifdef LIT
    surfaceNormal = mat3(model) * normal;
    toEye = eye - world;
#endif
}
