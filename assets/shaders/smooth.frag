// Softens stair-steps by averaging along each edge, which is found from the brightness at a pixel's four corners.
in vec2 fragTexCoord;

uniform sampler2D texture0;
uniform vec2 pixel;

out vec4 result;

const float LeastContrast = 0.012;
const float LongestReach = 2.2;

float brightness(float x, float y)
{
    return dot(textureLod(texture0, fragTexCoord + vec2(x, y) * pixel, 0.0).rgb, vec3(0.35, 0.45, 0.2));
}

void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(-0.5, 0.5) - brightness(0.5, -0.5);
    vec2 along = vec2(rising + falling, falling - rising);
    along /= min(abs(along.x), abs(along.y)) * 4.0 + LeastContrast;
    along *= min(1.0, LongestReach / (length(along) + 0.001));

    vec2 offset = along * pixel * 0.6;
    result = vec4(0.5 * (textureLod(texture0, fragTexCoord + offset, 0.0).rgb + textureLod(texture0, fragTexCoord - offset, 0.0).rgb), 1.0);
}
