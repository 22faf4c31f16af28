// The inside of a slightly larger copy of the figure: it shows only around the edges, as a line of ink.
layout(location = 0) in vec3 position;
layout(location = 1) in float bone;
layout(location = 2) in vec3 swelling;

// Three rows for each bone, leading straight into the world. A posed figure's are sent once for all its draws.
#if BONES > 1
layout(std140) uniform Palette { vec4 placements[3 * BONES]; };
#else
uniform vec4 placements[3];
#endif
uniform mat4 viewProjection;
uniform float weight;

void main()
{
    int row = 3 * int(bone);
    mat3x4 placement = mat3x4(placements[row], placements[row + 1], placements[row + 2]);
    gl_Position = viewProjection * vec4(vec4(position + weight * swelling, 1.0) * placement, 1.0);
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
}
