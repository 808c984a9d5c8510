#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 coordinates;
layout(location = 2) in vec2 extent;
layout(location = 3) in vec4 tint;
layout(location = 4) in vec4 style;
uniform mat4 _ToClip;
out vec2 uv;
out vec2 local;
out vec4 color;
flat out vec2 halfSize;
flat out vec4 outline; // radius, border, fill, kind

void main()
{
    gl_Position = _ToClip * vec4(position, 1.0);
    uv = coordinates.xy;
    local = coordinates.zw;
    color = vec4(tint.rgb * tint.a, tint.a);
    halfSize = extent;
    outline = style;
}
