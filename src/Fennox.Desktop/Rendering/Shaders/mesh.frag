uniform sampler2D picture;
uniform sampler2D lightmap;
uniform vec4 fog; // Colour, and density per metre.
uniform vec3 sunDirection;
uniform vec3 sunColor;
uniform vec3 lightAbove;
uniform vec3 lightBelow;
uniform float covering; // 1 for a blended surface that hides what lies behind it, 0 for one that adds its light.

in vec4 surfaceColor;
#ifdef TEXTURED
in vec2 surfaceUv;
#endif
#ifdef LIGHTMAPPED
in vec2 lightUv;
#endif
#ifdef LIT
in vec3 surfaceNormal;
in vec3 toEye;
#endif

out vec4 pixel;

#ifdef LIT
vec3 shade(vec3 albedo, float gloss)
{
    vec3 n = normalize(surfaceNormal);
    vec3 v = normalize(toEye);
    float sun = clamp(dot(n, sunDirection) * 0.9 + 0.1, 0.0, 1.0);
    float facing = max(dot(n, v), 0.0);
    // A little of the ambient light comes from the viewer, so that shapes in the shade keep their form.
    vec3 ambient = mix(lightBelow, lightAbove, n.y * 0.5 + 0.5) * (0.86 + 0.24 * facing);

    float glint = max(dot(n, normalize(sunDirection + v)), 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    float rim = (1.0 - facing) * (1.0 - facing);
    float skyInMirror = smoothstep(-0.1, 0.7, reflect(-v, n).y);
    vec3 shine = sunColor * (glint * 0.9) + lightAbove * (skyInMirror * (0.1 + 0.3 * rim));
    return albedo * (ambient + sunColor * sun) + shine * gloss;
}
#endif

void main()
{
    vec4 color = vec4(surfaceColor.rgb, 1.0);
#ifdef TEXTURED
    color *= texture(picture, surfaceUv);
#endif
#ifdef CUTOUT
    if (color.a < 0.5)
        discard;
    color /= color.a;
#endif
#ifdef LIGHTMAPPED
    color.rgb *= texture(lightmap, lightUv).rgb;
#endif
#ifdef LIT
    color.rgb = shade(color.rgb, surfaceColor.a);
#endif
    float clarity = gl_FragCoord.w / (gl_FragCoord.w + fog.a);
#ifdef BLENDED
    pixel = vec4(mix(fog.rgb * color.a * covering, color.rgb, clarity), color.a * covering) * surfaceColor.a;
#else
    pixel = vec4(mix(fog.rgb, color.rgb, clarity), 1.0);
#endif
}
