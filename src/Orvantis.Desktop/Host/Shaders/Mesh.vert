#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 coordinate;
uniform mat4 _ToClip;
uniform vec4 _Tiling; // the texture's scale, then its offset
out vec2 uv;

void main()
{
    gl_Position = _ToClip * vec4(position, 1.0);
    uv = coordinate * _Tiling.xy + _Tiling.zw;
}
