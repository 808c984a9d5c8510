#version 330 core
in vec2 uv;
flat in vec4 share; // the lowest and the highest corner of this eye's part of the texture
uniform sampler2D _MainTexture;
uniform float _HasTexture;
out vec4 result;

void main()
{
    // The filter must not reach into the other eye's part: that would draw a line where a panorama closes.
    vec2 margin = 0.5 / vec2(textureSize(_MainTexture, 0));
    result = vec4(textureLod(_MainTexture, clamp(uv, share.xy + margin, share.zw - margin), 0.0).rgb * _HasTexture, 1.0);
}
