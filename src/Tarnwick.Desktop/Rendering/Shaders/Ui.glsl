// The interface: one atlas, tinted. Both are premultiplied.
VARYING vec2 uv;
VARYING vec4 tint;

#ifdef VERTEX
layout(location = 3) in vec2 texel;

uniform mat4 toClip;
uniform vec4 texelSize;

void main() {
    uv = texel * texelSize.xy;
    tint = paint;
    place(toClip * vec4(position, 1.0));
}
#else
uniform sampler2D atlas;

void main() {
    pixel = texture(atlas, uv) * tint;
}
#endif
