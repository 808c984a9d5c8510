#version 330 core
in vec2 uv;
uniform sampler2D _MainTexture;
uniform float _Brightness; // -1 to 1; 0 leaves the picture as it is
uniform float _Saturation; // likewise
uniform float _Exposure;
out vec4 result;

void main()
{
    vec3 color = textureLod(_MainTexture, uv, 0.0).rgb;
    color = mix(vec3(dot(color, vec3(0.299, 0.587, 0.114))), color, 1.0 + _Saturation) * (1.0 + 0.9 * _Brightness);

    // A step of noise hides the bands of a dark gradient.
    float noise = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
    result = vec4((color + (noise - 0.5) * (2.0 / 255.0)) * _Exposure, 1.0);
}
