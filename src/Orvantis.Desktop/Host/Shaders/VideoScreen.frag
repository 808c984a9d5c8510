#version 330 core
in vec2 uv;
flat in vec4 share; // the lowest and the highest corner of this eye's part of the texture
uniform sampler2D _MainTexture;
uniform float _HasTexture;
out vec4 result;

void main()
{
    result = vec4(textureLod(_MainTexture, clamp(uv, share.xy, share.zw), 0.0).rgb * _HasTexture, 1.0);
}
