in vec2 at; // In the picture; for a shade, on the canvas.
flat in vec4 colour;
out vec4 pixel;

#if defined(PICTURE) || defined(GREYED)
uniform sampler2D picture;
#endif

#ifdef SHADE
uniform vec4 holes[4]; // middle, half size
uniform vec4 radii;
uniform float softness;

float outside(vec4 hole, float radius)
{
    vec2 beyond = abs(at - hole.xy) - hole.zw + radius;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
}
#endif

void main()
{
#if defined(PICTURE)
    pixel = colour * texture(picture, at);
#elif defined(GREYED)
    vec4 texel = texture(picture, at);
    pixel = colour * vec4(vec3(dot(texel.rgb, vec3(0.3, 0.55, 0.15))), texel.a);
#elif defined(SHADE)
    float nearest = min(
        min(outside(holes[0], radii.x), outside(holes[1], radii.y)),
        min(outside(holes[2], radii.z), outside(holes[3], radii.w)));
    pixel = colour * smoothstep(-softness, softness, nearest);
#else
    pixel = colour;
#endif
}
