uniform vec4 sun;
uniform vec4 light;
uniform vec4 shade;

// Three bands of light, over a faint gradient that keeps rounded shapes round.
vec3 banded(float sunlight)
{
    float bands = 0.45 * clamp(sunlight * 12.0, 0.0, 1.0) + 0.35 * clamp((sunlight - 0.55) * 12.0, 0.0, 1.0);
    return mix(shade.rgb, light.rgb, min(bands + 0.11 * (sunlight + 1.0), 1.0));
}
