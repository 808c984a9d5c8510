#version 330 core
in vec2 uv;
uniform sampler2D _MainTexture;
uniform float _AngleCoeff;
out vec4 result;

void main()
{
    vec4 color = texture(_MainTexture, uv);

    // The tiles have no mipmaps, so a shrunken photo takes more samples to keep its fine detail from shimmering.
    vec2 right = dFdx(uv) / 3.0, up = dFdy(uv) / 3.0;
    if (_AngleCoeff < 1.0)
    {
        color += texture(_MainTexture, uv + right + up) + texture(_MainTexture, uv + right - up)
            + texture(_MainTexture, uv - right + up) + texture(_MainTexture, uv - right - up);
        color /= 5.0;
    }
    result = vec4(color.rgb * color.a, 1.0);
}
