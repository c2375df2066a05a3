uniform sampler2D picture;
uniform sampler2D lightmap;
uniform vec4 fog; // Colour, and density per metre.
uniform float covering; // 1 for a blended surface that hides what lies behind it, 0 for one that adds its light.

in vec4 surfaceColor;
#ifdef TEXTURED
in vec2 surfaceUv;
#endif
#ifdef LIGHTMAPPED
in vec2 lightUv;
#endif
#ifdef LIT
in vec3 shine;
#endif

out vec4 pixel;

void main()
{
    vec4 color = vec4(surfaceColor.rgb, 1.0);
#ifdef TEXTURED
    color *= texture(picture, surfaceUv);
#endif
#ifdef LIGHTMAPPED
    color.rgb *= texture(lightmap, lightUv).rgb;
#endif
#ifdef LIT
    color.rgb += shine;
#endif
    float clarity = gl_FragCoord.w / (gl_FragCoord.w + fog.a);
#ifdef BLENDED
    pixel = vec4(mix(fog.rgb * color.a * covering, color.rgb, clarity), color.a * covering) * surfaceColor.a;
#else
    pixel = vec4(mix(fog.rgb, color.rgb, clarity), 1.0);
#endif
}
