// A software renderer pays dearly for each pixel, so whatever can be is worked out for each vertex.
VARYING vec3 world;
VARYING vec4 albedo;
// How much a surface turned this way gets of the sun, of the sky rather than the ground, and of lamps; then its glow.
VARYING vec4 exposure;
#ifdef SHINY
VARYING vec3 facing;
flat VARYING vec2 finish;
#endif
#ifdef PATTERNED
VARYING vec2 patternPoint;
#endif
#ifdef SHADOWED
VARYING vec3 shadowPoint;
#endif

#ifdef VERTEX
uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform vec4 item[8];
#define TINT item[4]
#define GLOSS_AND_METAL item[5].xy
#define GLOW item[5].z
#define HIDES_PAINT item[5].w
#define DUSK_GLOW item[6]
#define PATTERN_SCALE item[7].xy

void main() {
    vec3 x = item[0].xyz, y = item[1].xyz, z = item[2].xyz;
    world = mat3(x, y, z) * position + item[3].xyz;
    place(worldToClip * vec4(world, 1.0));

    // The cofactors keep normals upright on a stretched or mirrored object.
    vec3 n = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * normal * dot(x, cross(y, z)) * 1e6);

    float dusk = DUSK_GLOW.a * LAMPLIGHT;
    albedo = vec4(mix(paint.rgb, vec3(1.0), HIDES_PAINT), paint.a) * TINT;
    albedo.rgb = mix(albedo.rgb, DUSK_GLOW.rgb, dusk);

    // Lamplight leans a little, so that the sides of a box can be told apart indoors.
    float lamplit = 0.72 + 0.17 * n.y + 0.11 * n.y * n.y + 0.09 * (n.z * n.z - n.x * n.x) + 0.04 * (n.x - n.z);
    exposure = vec4(dot(n, TO_SUN), 0.6 + 0.4 * n.y, lamplit, max(GLOW, dusk));

#ifdef SHINY
    facing = n;
    finish = GLOSS_AND_METAL;
#endif
#ifdef PATTERNED
    vec3 lean = abs(n);
    patternPoint = (lean.y > 0.7 ? world.xz : lean.x > lean.z ? world.zy : world.xy) * PATTERN_SCALE * vec2(1.0, -1.0);
#endif
#ifdef SHADOWED
    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    shadowPoint = (worldToShadow * vec4(world + (n * 1.9 + TO_SUN * 0.6) * SHADOW_TEXEL, 1.0)).xyz;
#endif
}
#else
// Three entries each: centre and falloff; half size and whether it is a room; light.
uniform vec4 lamps[3 * MOST_LAMPS];
uniform int lampCount;
uniform sampler2D pattern;
uniform sampler2DShadow shadowMap;

// The brightest lamplight here, and how far indoors this is.
vec4 lamplight() {
    vec4 light = vec4(0.0);
    for (int i = 0; i < lampCount; i++) {
        vec3 beyond = max(abs(world - lamps[3 * i].xyz) - lamps[3 * i + 1].xyz, 0.0);
        float share = square(saturate(1.0 - dot(beyond, beyond) * lamps[3 * i].w));
        light = max(light, share * vec4(lamps[3 * i + 2].rgb, lamps[3 * i + 1].w));
    }
    return light;
}

float sunshine(float indoors) {
#ifdef SHADOWED
    vec3 point = vec3(shadowPoint.xy * 0.5 + 0.5, shadowPoint.z);
#ifdef SOFTSHADOWED
    vec3 reach = vec3(vec2(0.9, 0.35) / vec2(textureSize(shadowMap, 0)), 0.0), across = vec3(-reach.y, reach.x, 0.0);
    float lit = 0.25 * (texture(shadowMap, point + reach) + texture(shadowMap, point - reach)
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
// What a mirror shows of any street or room: a dim floor, a dark line where it ends, and brightness above.
float surroundings(float height) {
    return mix(0.62 - 0.25 * height, 1.35 - 0.2 * height, smoothstep(-0.15, 0.2, height));
}

float highlight(vec3 mirrored, vec3 toLight, float tightness) {
    return square(saturate(1.0 - (1.0 - dot(mirrored, toLight)) * tightness));
}

vec4 polish(vec4 color, vec3 toEye, vec3 shade, vec3 sun) {
    vec3 n = normalize(facing);
    vec3 mirrored = reflect(-toEye, n);
    float gloss = finish.x;
    float rim = square(1.0 - saturate(dot(n, toEye))) * gloss;
    float mirror = surroundings(mirrored.y);
    vec3 glint = gloss * gloss * (sun * highlight(mirrored, TO_SUN, 25.0) + 0.6 * shade * highlight(mirrored, vec3(0.3, 0.81, -0.5), 7.0));

    color.rgb *= mix(1.0, mirror, finish.y);
    color.rgb = mix(color.rgb, shade * mirror, 0.25 * rim) + glint * (1.0 - 0.6 * color.rgb);

    // Glass is clearest head on, and hides what is behind it at its rim and under a highlight.
    color.a += (1.0 - color.a) * saturate(color.a * 4.0) * saturate(0.6 * rim + glint.g);
    return color;
}
#endif

void main() {
    vec4 color = albedo;
#ifdef PATTERNED
    color *= texture(pattern, patternPoint);
#endif

    vec4 lamp = lamplight();
    vec3 shade = max(mix(GROUND_LIGHT, SKY_LIGHT, exposure.y), lamp.rgb * exposure.z);
    vec3 sun = SUN_LIGHT * sunshine(lamp.a) * saturate(exposure.x * 8.0);
    vec3 light = shade + sun * (0.16 + 0.56 * exposure.x);

    // Light beyond full counts for less, so that a sunlit pale wall keeps its colour.
    light = mix(min(light, 0.6 + 0.4 * light), vec3(1.0), exposure.w);
    color.rgb *= sqrt(max(light, 0.0));

    vec3 toEye = EYE - world;
    float distanceSquared = dot(toEye, toEye);
#ifdef SHINY
    color = polish(color, toEye * inversesqrt(distanceSquared), sqrt(max(shade, 0.0)), sun);
#endif

    float haze = distanceSquared * FOG_DENSITY;
    haze *= 1.0 + haze;
    pixel = vec4(mix(color.rgb, HORIZON, haze / (2.0 + haze)), color.a);
}
#endif
