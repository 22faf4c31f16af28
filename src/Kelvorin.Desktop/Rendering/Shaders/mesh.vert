// Soft light is worked out here, once for each corner. Only the highlight and the grain are left for each pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec3 boneSurfaceTeam;
layout(location = 5) in vec4 matte;  // wrap, two-tone, rim, glow
layout(location = 6) in vec4 polish; // gloss, hardness, grain, mirror

// Three rows for each bone, leading straight into the world. A posed figure's are sent once for all its draws.
#if BONES > 1
layout(std140) uniform Palette { vec4 placements[3 * BONES]; };
#else
uniform vec4 placements[3];
#endif
uniform mat4 viewProjection;
uniform vec3 toKey, toSky, toEye;
uniform vec4 team, tint;
uniform float flash;

out vec3 lit;
#ifdef TEXTURED
out vec2 texel;
#endif
#ifdef POLISHED
out vec3 facing;
out vec2 grainAt;
flat out vec4 finish;
#endif

const vec3 Key = vec3(0.40, 0.35, 0.25);
const vec3 SkyFill = vec3(0.63, 0.66, 0.74);
const vec3 FloorFill = vec3(0.56, 0.49, 0.54);
const vec3 Rim = vec3(0.92, 0.95, 1.0);

void main()
{
#if BONES > 1
    int row = 3 * int(boneSurfaceTeam.x);
#else
    const int row = 0;
#endif
    mat3x4 placement = mat3x4(placements[row], placements[row + 1], placements[row + 2]);
    vec3 n = normalize(vec4(normal, 0.0) * placement);
    gl_Position = viewProjection * vec4(vec4(position, 1.0) * placement, 1.0);
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;

    vec3 albedo = paint.rgb * mix(vec3(1.0), team.rgb, boneSurfaceTeam.z / 255.0) * tint.rgb;

    // The key is at full strength on what faces the sky, so that the floor shows its own colour.
    float towardsKey = dot(n, toKey), sky = dot(n, toSky);
    float key = max((towardsKey + matte.x) / (dot(toSky, toKey) + matte.x), 0.0);
    key = mix(key, smoothstep(0.25, 0.55, key), matte.y);
    vec3 light = mix(FloorFill, SkyFill, 0.5 + 0.5 * sky) + Key * key;

    // Metal mirrors a bright ceiling above a dark horizon.
    float mirrored = dot(reflect(-toEye, n), toSky);
    light *= 1.0 + polish.w * (0.42 * smoothstep(-0.35, 0.45, mirrored) - 0.3);

    // Shade deepens a colour towards its own hue instead of greying it.
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
    vec3 colour = albedo * light * mix(vec3(1.0), hue, 0.3 * max(1.0 - key, 0.0));

    float edge = 1.0 - clamp(dot(n, toEye), 0.0, 1.0);
    colour += Rim * mix(hue, vec3(1.0), 0.45) * (matte.z * edge * edge * edge * (0.75 + 0.25 * sky));

    lit = mix(mix(colour, albedo, matte.w), vec3(1.0), flash);
#ifdef TEXTURED
    texel = uv;
#endif
#ifdef POLISHED
    facing = n;
    grainAt = vec2(dot(position, vec3(5.1, 1.3, 4.3)), dot(position, vec3(0.45, 0.8, -0.6)));
    // What the highlight's size and sharpness make of the hardness is the same all over a triangle: work it out here.
    finish = vec4(polish.x, mix(0.78, 0.945, polish.y), mix(4.5, 32.0, polish.y * polish.y), polish.z);
#endif
}
