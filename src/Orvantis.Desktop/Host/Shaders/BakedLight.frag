#version 330 core
in vec2 uv; // the strength of a cool and of a warm light
uniform vec4 _Color;
out vec4 result;

void main()
{
    vec3 light = uv.x * vec3(0.72, 0.82, 1.0) + uv.y * vec3(1.25, 0.86, 0.48);

    // A step of noise hides the bands of a dark gradient.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403)));
    result = vec4(_Color.rgb * (light + (noise - 0.5) / 96.0), 1.0);
}
