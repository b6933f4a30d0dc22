in vec4 paint;
in vec2 coordinate;
in vec3 facing;
in vec3 place;

uniform sampler2D picture;
uniform vec4 effects; // glaze, shock, swell, time
uniform vec4 eye;     // position; w is 1 where distance fades into haze
uniform vec4 scroll;  // the texture's offset
uniform vec4 sun;
uniform vec4 light;
uniform vec4 shade;
uniform vec4 rim;
uniform vec4 haze;

out vec4 result;

const float HazeStart = 70.0;
const float HazeDepth = 110.0;
const vec3 DeepIce = vec3(0.2, 0.6, 1.0);
const vec3 Frost = vec3(0.85, 0.98, 1.0);
const vec3 Spark = vec3(1.0, 0.95, 0.3);

void main()
{
    vec4 color = paint;
#ifdef TEXTURED
    vec2 spot = scroll.xy == vec2(0.0) ? coordinate : fract(coordinate + scroll.xy);
    vec4 texel = texture(picture, vec2(spot.x, 1.0 - spot.y));
    color *= coordinate.x < -0.01 ? vec4(1.0) : texel;
#endif
#ifdef LIT
    vec3 normal = normalize(facing);
    vec3 towardsEye = eye.xyz - place;
    float range = length(towardsEye);

    // Three bands of light, over a faint gradient that keeps rounded shapes round.
    float sunlight = dot(normal, sun.xyz);
    float bands = 0.45 * clamp(sunlight * 12.0, 0.0, 1.0) + 0.35 * clamp((sunlight - 0.55) * 12.0, 0.0, 1.0);
    color.rgb *= mix(shade.rgb, light.rgb, min(bands + 0.11 * (sunlight + 1.0), 1.0));

    // Floors and walls lie along the axes, and would turn pale all over when seen at a slant.
    vec3 along = abs(normal);
    float curved = step(max(along.x, max(along.y, along.z)), 0.995);
    float edge = clamp((0.36 - dot(normal, towardsEye) / range) * 5.0, 0.0, 1.0);
    color.rgb = mix(color.rgb, rim.rgb, rim.a * edge * curved);
    color.rgb = mix(color.rgb, haze.rgb, eye.w * clamp((range - HazeStart) / HazeDepth, 0.0, 1.0));
#endif
#ifdef GLAZED
    // Ice and sparks keep their own colours under any sky. The brightness beneath shows through, and with it the face.
    float brightness = dot(color.rgb, vec3(0.3, 0.5, 0.2));
    float glint = step(0.86, fract((place.y + place.x) * 0.7));
    color.rgb = mix(color.rgb, mix(DeepIce, Frost, max(brightness * brightness, glint)), effects.x * 0.92);
    color.rgb = mix(color.rgb, Spark, min(effects.y * 4.0, 1.0) * step(0.5, fract(place.y * 1.2 + effects.w * 7.0)));
#endif
    result = color;
}
