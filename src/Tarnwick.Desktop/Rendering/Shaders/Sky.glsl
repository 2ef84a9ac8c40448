VARYING vec3 ray;

#ifdef VERTEX
uniform mat4 screenToWorld;

void main() {
    ray = mat3(screenToWorld) * vec3(position.xy, 1.0);
    gl_Position = vec4(position.xy, 1.0, 1.0);
}
#else
void main() {
    vec3 direction = normalize(ray);
    float height = saturate(direction.y);
    vec3 color = mix(ZENITH, HORIZON, square(square(1.0 - height)));

    float fromSun = 1.0 - dot(direction, TO_SUN);
    float glow = 0.3 / (1.0 + 12.0 * fromSun) + 0.6 / (1.0 + 250.0 * fromSun) + 2.0 * smoothstep(0.0007, 0.0005, fromSun);
    color += (1.0 - color) * min(sqrt(SUN_LIGHT) * glow * saturate(height * 25.0), 1.0);

    // A grain too fine to see breaks up the bands that eight bits leave in so slow a gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    pixel = vec4(color + grain / 255.0, 1.0);
}
#endif
