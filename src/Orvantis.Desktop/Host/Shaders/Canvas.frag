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

void main()
{
    float radius = outline.x, border = outline.y, fill = outline.z, kind = outline.w;

    vec2 corner = abs(local) - halfSize + radius;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;
    float pixel = max(length(dFdx(local)), length(dFdy(local)));
    float coverage = clamp(0.5 - outside / max(pixel, -2.0 * border), 0.0, 1.0);
    if (border > 0.0) coverage *= clamp(0.5 + (outside + border) / pixel, 0.0, 1.0);
    if (border < 0.0) coverage *= coverage;
    if (fill < 1.0) coverage *= clamp(0.5 + (fill - fract(atan(local.x, local.y) / FullTurn)) * FullTurn * length(local) / pixel, 0.0, 1.0);
    result = color * coverage;

    // The kind is the same all over a quad, so the texture's derivatives are sound inside the branch.
    if (kind != Shape)
    {
        vec4 texel = texture(_MainTexture, uv, -0.7);
        result = kind == Glyph ? color * texel.r : result * vec4(texel.rgb * texel.a, texel.a);
    }
}
