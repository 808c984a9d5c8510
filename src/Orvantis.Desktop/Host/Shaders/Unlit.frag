#version 330 core
in vec2 uv;
uniform sampler2D _MainTexture;
uniform float _HasTexture;
uniform vec4 _Color;
out vec4 result;

void main()
{
    vec4 color = _Color * mix(vec4(1.0), texture(_MainTexture, uv), _HasTexture);
    result = vec4(color.rgb * color.a, color.a);
}
