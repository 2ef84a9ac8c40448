// A software renderer pays dearly for each pixel, so whatever can be is worked out for each vertex.
#ifdef UNEVEN
VARYING vec3 world;
VARYING vec4 albedo;
VARYING vec4 exposure;
#else
VARYING vec4 inShade;
#ifdef SHADOWED
VARYING vec4 inSun;
#endif
#endif
#ifdef SHADOWED
VARYING vec3 shadowPoint;
#endif
#ifdef PATTERNED
VARYING vec2 patternPoint;
#endif
#ifdef SHINY
VARYING vec3 facing;
VARYING vec3 toEye;
// Gloss, metal, how bright the surroundings are, and how far indoors it is.
flat VARYING vec4 finish;
#endif

// `catches` is how much the surface gets of the sun, of the sky rather than the ground, and of lamps; then its glow.
// `lamp` is the lamplight there, and how far indoors that is.
vec3 illuminate(vec3 color, vec4 catches, vec4 lamp, float sunshine, vec3 point) {
    // Turned from a lamp, a surface grows warmer rather than greyer.
    vec3 lamplight = lamp.rgb * (1.0 - (1.0 - catches.z) * vec3(0.72, 1.0, 1.2));
    vec3 light = max(mix(GROUND_LIGHT, SKY_LIGHT, catches.y) * (1.0 - lamp.a * lamp.a), lamplight);
    light += SUN_LIGHT * sunshine * saturate(catches.x * 8.0) * (0.16 + 0.56 * catches.x);

    // Light beyond full counts for less, so that a sunlit pale wall keeps its colour.
    light = mix(min(light, 0.68 + 0.32 * light), vec3(1.0), catches.w);

    float haze = dot(point - EYE, point - EYE) * FOG_DENSITY;
    haze *= 1.0 + haze;
    return mix(color * sqrt(max(light, 0.0)), HORIZON, haze / (2.0 + haze));
}

#ifdef VERTEX
uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform vec4 item[9];
#define TINT item[4]
#define GLOSS_AND_METAL item[5].xy
#define GLOW item[5].z
#define HIDES_PAINT item[5].w
#define DUSK_GLOW item[6]
#define PATTERN_SCALE item[7].xy
#define EVEN_LAMP item[8]

void main() {
    vec3 x = item[0].xyz, y = item[1].xyz, z = item[2].xyz;
    vec3 point = mat3(x, y, z) * position + item[3].xyz;
    place(worldToClip * vec4(point, 1.0));

    // The cofactors keep normals upright on a stretched or mirrored object.
    vec3 n = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * normal) * sign(dot(x, cross(y, z)));

    float dusk = DUSK_GLOW.a * LAMPLIGHT;
    vec4 color = vec4(mix(paint.rgb, vec3(0.25 + 0.9 * dot(paint.rgb, vec3(0.4, 0.45, 0.15))), HIDES_PAINT), paint.a) * TINT;
    color.rgb = mix(color.rgb, DUSK_GLOW.rgb, dusk);

    // Lamplight leans a little, so that the sides of a box can be told apart indoors.
    float lamplit = 0.8 + 0.09 * n.y + 0.04 * n.y * n.y + 0.06 * (n.z * n.z - n.x * n.x) + 0.02 * (n.x - n.z);
    vec4 catches = vec4(dot(n, TO_SUN), 0.6 + 0.4 * n.y, lamplit, max(GLOW, dusk));

#if defined(UNEVEN)
    world = point;
    albedo = color;
    exposure = catches;
#elif defined(SHADOWED)
    inShade = vec4(illuminate(color.rgb, catches, EVEN_LAMP, 0.0, point), color.a);
    inSun = vec4(illuminate(color.rgb, catches, EVEN_LAMP, 1.0, point), EVEN_LAMP.a);
#else
    inShade = vec4(illuminate(color.rgb, catches, EVEN_LAMP, 1.0 - EVEN_LAMP.a, point), color.a);
#endif

#ifdef SHADOWED
    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    shadowPoint = (worldToShadow * vec4(point + (n * 1.9 + TO_SUN * 0.6) * SHADOW_TEXEL, 1.0)).xyz;
#endif
#ifdef PATTERNED
    vec3 lean = abs(n);
    patternPoint = (lean.y > 0.7 ? point.xz : lean.x > lean.z ? point.zy : point.xy) * PATTERN_SCALE * vec2(1.0, -1.0);
#endif
#ifdef SHINY
    facing = n;
    toEye = EYE - point;
    finish = vec4(GLOSS_AND_METAL, sqrt(max(SKY_LIGHT.g, EVEN_LAMP.g)), EVEN_LAMP.a);
#endif
}
#else
// Three entries each: centre and falloff; half size; light and whether it is a room's.
uniform vec4 lamps[3 * MOST_LAMPS];
uniform int lampCount;
uniform sampler2D pattern;
uniform sampler2DShadow shadowMap;

vec4 lamplight(vec3 point) {
    vec4 brightest = vec4(0.0);
    for (int i = 0; i < lampCount; i++) {
        vec3 beyond = max(abs(point - lamps[3 * i].xyz) - lamps[3 * i + 1].xyz, 0.0);
        brightest = max(brightest, lamps[3 * i + 2] * square(saturate(1.0 - dot(beyond, beyond) * lamps[3 * i].w)));
    }
    return brightest;
}

float sunshine(float indoors) {
#ifdef SHADOWED
    vec3 point = vec3(shadowPoint.xy * 0.5 + 0.5, shadowPoint.z);
#ifdef SOFT
    vec3 along = vec3(vec2(0.9, 0.35) / vec2(textureSize(shadowMap, 0)), 0.0), across = vec3(-along.y, along.x, 0.0);
    float lit = 0.25 * (texture(shadowMap, point + along) + texture(shadowMap, point - along)
        + texture(shadowMap, point + across) + texture(shadowMap, point - across));
#else
    float lit = texture(shadowMap, point);
#endif
    // Shadows fade out toward the edge of the map.
    return mix(lit, 1.0 - indoors, saturate(max(abs(shadowPoint.x), abs(shadowPoint.y)) * 6.0 - 4.9));
#else
    return 1.0 - indoors;
#endif
}

#ifdef SHINY
const vec3 TO_CEILING_LAMP = vec3(0.3, 0.81, -0.5);

// What a mirror shows of any street or room: a dim floor, darkest where it ends, and brightness above.
float surroundings(float height) {
    return mix(0.66 - 0.25 * height, 1.3 - 0.2 * height, smoothstep(-0.15, 0.2, height));
}

float highlight(vec3 mirrored, vec3 toLight, float tightness) {
    return square(saturate(1.0 - (1.0 - dot(mirrored, toLight)) * tightness));
}

vec4 polish(vec4 color, float sun) {
    vec3 n = normalize(facing), view = normalize(toEye), mirrored = reflect(-view, n);
    float gloss = finish.x, metal = finish.y, brightness = finish.z;
    float rim = square(1.0 - saturate(dot(n, view))) * gloss;
    float mirror = surroundings(mirrored.y);
    vec3 glint = SUN_LIGHT * sun * highlight(mirrored, TO_SUN, 25.0);
    glint = (glint + 0.6 * brightness * highlight(mirrored, TO_CEILING_LAMP, 7.0)) * gloss * gloss;

    color.rgb *= mix(1.0, mirror, metal);
    color.rgb = mix(color.rgb, vec3(brightness * mirror), 0.25 * rim) + glint * (1.0 - 0.6 * color.rgb);

    // Glass is clearest head on, and hides what is behind it at its rim and under a highlight.
    color.a += (1.0 - color.a) * saturate(color.a * 4.0) * saturate(0.6 * rim + glint.g);
    return color;
}
#endif

void main() {
#if defined(UNEVEN)
    vec4 lamp = lamplight(world);
    float sun = sunshine(lamp.a);
    vec4 color = vec4(illuminate(albedo.rgb, exposure, lamp, sun, world), albedo.a);
#elif defined(SHADOWED)
    float sun = sunshine(inSun.a);
    vec4 color = vec4(mix(inShade.rgb, inSun.rgb, sun), inShade.a);
#else
    vec4 color = inShade;
#ifdef SHINY
    float sun = sunshine(finish.w);
#endif
#endif

#ifdef PATTERNED
    color *= texture(pattern, patternPoint);
#endif
#ifdef SHINY
    color = polish(color, sun);
#endif
    pixel = color;
}
#endif
