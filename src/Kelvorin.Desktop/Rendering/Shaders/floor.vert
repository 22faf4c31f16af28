// Lit once for each corner, as the cheapest shader of a lit game would be.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;

uniform mat4 viewProjection, world;
uniform vec3 toKey, paint;

out vec3 lit;

void main()
{
    vec3 n = normalize(mat3(world) * normal);
    gl_Position = viewProjection * world * vec4(position, 1.0);
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
    lit = paint * (0.45 + 0.55 * max(dot(n, toKey), 0.0));
}
