// Puts back a kept picture of the scenery, with its depth, so that what moves is hidden by it as before.
uniform sampler2D colours, depths;
out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    pixel = texelFetch(colours, at, 0);
    gl_FragDepth = texelFetch(depths, at, 0).r;
}
