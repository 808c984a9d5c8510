#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 coordinate;
uniform mat4 _ToClip;
uniform vec4 _Tiling; // this eye's share of the texture: its size, then its offset
uniform float _stereoEyeIndex; // 1 takes the second eye's share whatever the offset
uniform float _Flip; // 1 for a texture that has its bottom row first
uniform float _Letterbox; // the picture's aspect ratio over the screen's; 0 fills the screen
uniform sampler2D _MainTexture;
out vec2 uv;
out vec2 fromMiddle;
flat out vec4 share;

void main()
{
    gl_Position = _ToClip * vec4(position, 1.0);
    vec2 corner = max(_Tiling.zw, _stereoEyeIndex * (1.0 - _Tiling.xy));
    vec2 shrink = _Letterbox > 0.0 ? max(vec2(1.0 / _Letterbox, _Letterbox), 1.0) : vec2(1.0);
    vec2 centred = (coordinate - 0.5) * shrink;
    uv = corner + (centred + 0.5) * _Tiling.xy;

    // A direction without bars stays 0, so that rounding cannot blacken the picture's edge.
    fromMiddle = centred * sign(shrink - 1.0);

    // The filter must not reach into the other eye's part: that would draw a line where a panorama closes.
    vec2 margin = 0.5 / vec2(max(textureSize(_MainTexture, 0), 1));
    share = vec4(corner + margin, corner + _Tiling.xy - margin);
    if (_Flip > 0.0)
    {
        uv.y = 1.0 - uv.y;
        share.yw = 1.0 - share.wy;
    }
}
