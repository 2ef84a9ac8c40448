#ifdef VERTEX
uniform mat4 localToClip;

void main() {
    place(localToClip * vec4(position, 1.0));
}
#else
uniform vec4 color;

void main() {
    pixel = color;
}
#endif
