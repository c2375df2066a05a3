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
uniform vec3 sunDirection;
uniform vec3 sunColor;
uniform vec3 lightAbove;
uniform vec3 lightBelow;

out vec4 surfaceColor;
#ifdef TEXTURED
out vec2 surfaceUv;
#endif
#ifdef LIGHTMAPPED
out vec2 lightUv;
#endif

#ifdef LIT
out vec3 shine;

void light(vec3 n, vec3 v)
{
    float sun = clamp(dot(n, sunDirection) * 0.9 + 0.1, 0.0, 1.0);
    float facing = max(dot(n, v), 0.0);
    // A little of the ambient light comes from the viewer, so that shapes in the shade keep their form.
    vec3 ambient = mix(lightBelow, lightAbove, n.y * 0.5 + 0.5) * (0.86 + 0.24 * facing);
    surfaceColor.rgb *= ambient + sunColor * sun;

    float glint = pow(max(dot(n, normalize(sunDirection + v)), 0.0), 24.0);
    float rim = (1.0 - facing) * (1.0 - facing);
    float skyInMirror = smoothstep(-0.1, 0.7, reflect(-v, n).y);
    shine = (sunColor * (glint * 0.8) + lightAbove * (skyInMirror * (0.1 + 0.3 * rim))) * color.a;
}
#endif

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = viewProjection * world;
    surfaceColor = color * tint;
#ifdef TEXTURED
    surfaceUv = uv;
#endif
#ifdef LIGHTMAPPED
    lightUv = lightmapUv * lightmapScaleOffset.xy + lightmapScaleOffset.zw;
#endif
#ifdef LIT
    light(normalize(mat3(model) * normal), normalize(eye - world.xyz));
#endif
}
