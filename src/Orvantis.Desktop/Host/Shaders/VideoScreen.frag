#version 330 core
in vec2 uv;
in vec2 fromMiddle; // beyond 0.5 lie the black bars
flat in vec4 share; // the lowest and the highest corner of this eye's part of the texture
uniform sampler2D _MainTexture;
uniform float _HasTexture;
out vec4 result;

void main()
{
    float inPicture = step(max(abs(fromMiddle.x), abs(fromMiddle.y)), 0.5);
    result = vec4(textureLod(_MainTexture, clamp(uv, share.xy, share.zw), 0.0).rgb * _HasTexture * inPicture, 1.0);
}
