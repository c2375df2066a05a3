uniform sampler2D picture;

in vec2 surfaceUv;
in vec4 surfaceColor;

out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = texture(picture, surfaceUv) * surfaceColor;
#else
    pixel = surfaceColor;
#endif
}
