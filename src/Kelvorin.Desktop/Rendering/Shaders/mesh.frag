in vec3 lit;
uniform float opacity;
out vec4 pixel;

#ifdef TEXTURED
in vec2 texel;
uniform sampler2D picture;
#endif

#ifdef POLISHED
in vec3 facing;
in vec2 grainAt;
flat in vec4 finish; // gloss, where the highlight begins, how fast it sharpens, grain
uniform vec3 halfway;

const vec3 Highlight = vec3(1.0, 0.97, 0.88);

// From 0 to 1 and back, for much less than a sine costs without a graphics card.
float wave(float x)
{
    float t = abs(2.0 * fract(x) - 1.0);
    return t * t * (3.0 - 2.0 * t);
}
#endif

void main()
{
    vec3 colour = lit;
#ifdef TEXTURED
    colour *= texture(picture, texel).rgb;
#endif
#ifdef POLISHED
    float rings = wave(grainAt.x + 0.9 * wave(grainAt.y));
    colour *= 1.0 + finish.w * (0.3 - rings * rings) * vec3(0.8, 1.0, 1.15);

    float aligned = dot(facing, halfway) * inversesqrt(dot(facing, facing));
    float spot = clamp((aligned - finish.y) * finish.z, 0.0, 1.0);
    colour = mix(colour, Highlight, finish.x * spot * spot);
#endif
    pixel = vec4(min(colour, 1.0), 1.0) * opacity;
}
