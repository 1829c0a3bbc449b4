// Compiled once for each ShaderKind, whose name is defined in capitals, with and without MASKED.
// All colours here have premultiplied alpha, so filtering never darkens an edge.

uniform sampler2D picture;
uniform sampler2D maskCoverage;
uniform vec2 texel;
uniform float mipmapBias;
uniform vec4 colors[3];
uniform vec2 outlineReach;
uniform float maskInverted;

in vec2 uv;
flat in vec4 limits;
flat in vec4 tint;

out vec4 result;

// The pixels around a sprite in an atlas that repeat its edge. A sprite at the texture's own edge has none.
const float GUTTER = 2.0;

// Keeps the filter within the sprite and its gutter: neighbours never leak in, and abutting quads show no seam.
vec4 sampleSprite()
{
    vec2 reach = fwidth(uv) * 0.75 - texel * GUTTER * sign(max(limits.xy, 0.0));
    vec2 inset = min(max(texel * 0.5, reach), (limits.zw - limits.xy) * 0.5);
    return texture(picture, clamp(uv, limits.xy + inset, limits.zw - inset), mipmapBias);
}

#if defined(PLAIN)

vec4 shade()
{
    return sampleSprite();
}

#elif defined(RECOLOR)

vec4 shade()
{
    vec4 masks = sampleSprite();
    vec3 color = masks.r * colors[0].rgb + masks.g * colors[1].rgb + masks.b * colors[2].rgb;
    return vec4(min(color, masks.a), masks.a);
}

#elif defined(OUTLINE)

// The sprite's opacity, fading to nothing over one screen pixel beyond its rectangle.
float opacityAt(vec2 point, vec2 pixel)
{
    vec2 inside = clamp(min(point - limits.xy, limits.zw - point) / pixel + 1.0, 0.0, 1.0);
    return texture(picture, point).a * inside.x * inside.y;
}

float opacityAround(float radius, int samples, vec2 pixel)
{
    float angle = 6.2831853 / float(samples);
    mat2 turn = mat2(cos(angle), sin(angle), -sin(angle), cos(angle));
    vec2 offset = vec2(radius, 0.0);
    float opacity = 0.0;
    for (int i = 0; i < samples; i++)
    {
        opacity = max(opacity, opacityAt(uv + offset * texel, pixel));
        offset = turn * offset;
    }

    return opacity;
}

vec4 shade()
{
    vec2 pixel = max(fwidth(uv), texel);
    float inner = max(opacityAt(uv, pixel), opacityAround(outlineReach.x, 16, pixel));
    float outer = max(inner, opacityAround(outlineReach.y, 24, pixel));
    return vec4(colors[0].rgb, 1.0) * colors[0].a * inner + vec4(colors[1].rgb, 1.0) * colors[1].a * (outer - inner);
}

#elif defined(DISTANCEFIELD)

vec4 shade()
{
    // The limits carry the value at which the edge lies, and how much the value changes from texel to texel.
    // The pixel's size comes from the coordinates, not from the values, which fold over inside a thin stroke.
    float texelsPerPixel = length(vec4(dFdx(uv) / texel, dFdy(uv) / texel)) * 0.7071;
    float softness = clamp(texelsPerPixel * limits.y, 1e-4, limits.x * 2.0);
    return vec4(clamp((texture(picture, uv).a - limits.x) / softness + 0.5, 0.0, 1.0));
}

#elif defined(STROKE)

vec4 shade()
{
    float pixel = length(vec2(dFdx(uv.y), dFdy(uv.y)));
    return vec4(clamp((1.0 - length(uv)) / pixel + 0.5, 0.0, 1.0));
}

#endif

void main()
{
    result = shade() * tint;
#ifdef MASKED
    result *= abs(maskInverted - texelFetch(maskCoverage, ivec2(gl_FragCoord.xy), 0).a);
#endif
}
