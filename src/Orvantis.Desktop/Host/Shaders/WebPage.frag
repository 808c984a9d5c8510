#version 330 core
in vec2 uv;
in vec2 local;
in vec4 color;
flat in vec2 halfSize;
flat in vec4 outline;
uniform sampler2D _MainTexture;
uniform float _Brightness;
out vec4 result;

void main()
{
    vec2 corner = abs(local) - halfSize + outline.x;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - outline.x;
    float coverage = clamp(0.5 - outside / fwidth(local.x), 0.0, 1.0);

    // The brightness is a share of the light, and the texture is gamma-encoded.
    result = color * coverage * vec4(texture(_MainTexture, uv).rgb * sqrt(_Brightness), 1.0);
}
