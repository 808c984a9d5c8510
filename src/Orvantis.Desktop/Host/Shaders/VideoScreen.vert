#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 coordinate;
uniform mat4 _ToClip;
uniform vec4 _Tiling; // this eye's share of the texture: its size, then its offset
uniform float _stereoEyeIndex; // 1 takes the second eye's share whatever the offset
uniform float _Flip; // 1 for a texture that has its bottom row first
uniform sampler2D _MainTexture;
out vec2 uv;
flat out vec4 share;

void main()
{
    gl_Position = _ToClip * vec4(position, 1.0);
    vec2 corner = max(_Tiling.zw, _stereoEyeIndex * (1.0 - _Tiling.xy));
    uv = corner + coordinate * _Tiling.xy;

    // The filter must not reach into the other eye's part: that would draw a line where a panorama closes.
    vec2 margin = 0.5 / vec2(max(textureSize(_MainTexture, 0), 1));
    share = vec4(corner + margin, corner + _Tiling.xy - margin);
    if (_Flip > 0.0)
    {
        uv.y = 1.0 - uv.y;
        share.yw = 1.0 - share.wy;
    }
}
