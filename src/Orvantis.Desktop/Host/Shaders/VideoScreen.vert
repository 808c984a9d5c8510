#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 coordinate;
uniform mat4 _ToClip;
uniform vec4 _Tiling; // this eye's share of the texture: its size, then its offset
uniform float _stereoEyeIndex; // 1 takes the second eye's share whatever the offset
uniform float _Flip; // 1 for a texture that has its bottom row first
out vec2 uv;
flat out vec4 share;

void main()
{
    gl_Position = _ToClip * vec4(position, 1.0);
    vec2 corner = max(_Tiling.zw, _stereoEyeIndex * (1.0 - _Tiling.xy));
    uv = corner + coordinate * _Tiling.xy;
    share = vec4(corner, corner + _Tiling.xy);
    if (_Flip > 0.0)
    {
        uv.y = 1.0 - uv.y;
        share.yw = 1.0 - share.wy;
    }
}
