// Softens stair-steps by averaging along each edge, which is found from the brightness of a pixel's diagonal neighbours.
in vec2 fragTexCoord;

uniform sampler2D texture0;
uniform vec2 pixel;

out vec4 result;

const float LeastContrast = 0.012;
const float LongestReach = 2.2;

// Unfiltered, which takes a software renderer a quarter of the time.
float brightness(vec2 step)
{
    ivec2 texel = ivec2(clamp(fragTexCoord + step * pixel, pixel / 2.0, 1.0 - pixel / 2.0) / pixel);
    return dot(texelFetch(texture0, texel, 0).rgb, vec3(0.35, 0.45, 0.2));
}

void main()
{
    float rising = brightness(vec2(1.0, 1.0)) - brightness(vec2(-1.0, -1.0));
    float falling = brightness(vec2(-1.0, 1.0)) - brightness(vec2(1.0, -1.0));
    vec2 along = vec2(rising + falling, falling - rising);
    along /= min(abs(along.x), abs(along.y)) * 4.0 + LeastContrast;
    along *= min(1.0, LongestReach / (length(along) + 0.001));

    vec2 offset = along * pixel * 0.6;
    result = vec4(0.5 * (textureLod(texture0, fragTexCoord + offset, 0.0).rgb + textureLod(texture0, fragTexCoord - offset, 0.0).rgb), 1.0);
}
