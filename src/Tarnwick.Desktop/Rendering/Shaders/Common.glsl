// Put before every shader. Each file holds both stages: VERTEX is defined for the first.
#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;

// The engine's projections give depths from 0 to 1, and OpenGL wants them from -1 to 1.
void place(vec4 clip) {
    gl_Position = vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
}
#else
#define VARYING in
out vec4 pixel;
#endif

// Light is linear, and the sky's two colours are as the screen shows them.
uniform vec4 scene[7];
#define EYE scene[0].xyz
#define FOG_DENSITY scene[0].w
#define TO_SUN scene[1].xyz
#define SHADOW_TEXEL scene[1].w
#define SUN_LIGHT scene[2].rgb
#define LAMPLIGHT scene[2].w
#define SKY_LIGHT scene[3].rgb
#define GROUND_LIGHT scene[4].rgb
#define ZENITH scene[5].rgb
#define HORIZON scene[6].rgb

float saturate(float value) {
    return clamp(value, 0.0, 1.0);
}

float square(float value) {
    return value * value;
}
