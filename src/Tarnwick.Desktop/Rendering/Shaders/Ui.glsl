// The interface: one atlas, tinted. Both are premultiplied.
#ifdef VERTEX

uniform mat4 toClip;
uniform vec4 texelSize;

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 color;

out vec2 uv;
out vec4 tint;

void main()
{
    uv = texel * texelSize.xy;
    tint = color;
    gl_Position = toClip * vec4(position, 1.0);
}

#else

uniform sampler2D atlas;

in vec2 uv;
in vec4 tint;

out vec4 result;

void main()
{
    result = texture(atlas, uv) * tint;
}

#endif
