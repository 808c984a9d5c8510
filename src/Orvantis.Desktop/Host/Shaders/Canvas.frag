#version 330 core
in vec2 uv;
in vec2 local;
in vec4 color;
flat in vec2 halfSize;
flat in vec4 outline;
uniform sampler2D _MainTexture;
out vec4 result;

const float Shape = 0.0, Glyph = 1.0;
const float FullTurn = 6.2831853;

// How much of a pixel of this width lies inside the outline.
float coverage(vec2 corner, float pixel)
{
    float radius = outline.x, border = outline.y, fill = outline.z;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;
    float part = clamp(0.5 - outside / max(pixel, -2.0 * border), 0.0, 1.0);
    if (border > 0.0) part *= clamp(0.5 + (outside + border) / pixel, 0.0, 1.0);
    if (border < 0.0) part *= part;
    if (fill < 1.0) part *= clamp(0.5 + (fill - fract(atan(local.x, local.y) / FullTurn)) * FullTurn * length(local) / pixel, 0.0, 1.0);
    return part;
}

void main()
{
    vec2 corner = abs(local) - halfSize + outline.x;
    vec2 widths = fwidth(local);
    float pixel = max(widths.x, widths.y);
    result = color;

    // Most pixels lie well inside a plain outline, and skipping them matters when the CPU draws.
    if (max(corner.x, corner.y) > -pixel || outline.y != 0.0 || outline.z < 1.0) result *= coverage(corner, pixel);

    // The kind is the same all over a quad, so the texture's derivatives are sound inside the branch.
    if (outline.w != Shape)
    {
        vec4 texel = texture(_MainTexture, uv, -0.7);
        result = outline.w == Glyph ? color * texel.r : result * vec4(texel.rgb * texel.a, texel.a);
    }
}
