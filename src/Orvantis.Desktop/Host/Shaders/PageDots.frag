#version 330 core
in vec2 uv;
in vec4 color;
flat in vec2 halfSize;
uniform float _DotCount;
uniform float _ActiveDotId; // counts from 1
uniform float _DotShift;
out vec4 result;

void main()
{
    // Measured in dot pitches from the strip's left end.
    vec2 point = vec2(uv.x, (uv.y - 0.5) * halfSize.y / halfSize.x) * _DotCount;
    float pixel = length(dFdx(point));
    float fromDot = length(vec2(fract(point.x + _DotShift) - 0.5, point.y));
    float fromActive = length(vec2(point.x - _ActiveDotId + 0.5, point.y));

    float idle = clamp(0.5 - (fromDot - 0.1) / pixel, 0.0, 1.0) * clamp(3.0 * min(point.x, _DotCount - point.x), 0.0, 1.0);
    result = mix(vec4(0.3 * color.a * idle), color, clamp(0.5 - (fromActive - 0.15) / pixel, 0.0, 1.0));
}
