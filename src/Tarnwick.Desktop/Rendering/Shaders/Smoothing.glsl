#ifdef VERTEX
void main() {
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
uniform sampler2DMS picture;

// Each pixel is the mean of its samples, added up in turn.
void main() {
    ivec2 texel = ivec2(gl_FragCoord.xy);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        sum += texelFetch(picture, texel, i);
    pixel = sum * (1.0 / float(SAMPLES));
}
#endif
