in vec4 tint;
in vec2 texel;
flat in float greyness;
out vec4 result;

uniform sampler2D picture;

#ifdef MASKED
in vec2 share; // where the pixel lies on the mask, in 0..1

// Rectangles are (left, bottom, right, top).
uniform sampler2D maskPicture;
uniform vec4 middleOfArea;
uniform vec4 middleOfSprite;
uniform vec4 spriteRegion;
uniform vec4 filled;
uniform vec4 maskStyle; // x: 1 with a picture, y: 1 when inverted, z: way round of a round fill, w: its amount

vec2 progress(vec2 from, vec2 to)
{
    return clamp((share - from) / max(to - from, 1e-6), 0.0, 1.0);
}

float maskCover()
{
    vec2 onSprite = progress(vec2(0.0), middleOfArea.xy) * middleOfSprite.xy
        + progress(middleOfArea.xy, middleOfArea.zw) * (middleOfSprite.zw - middleOfSprite.xy)
        + progress(middleOfArea.zw, vec2(1.0)) * (1.0 - middleOfSprite.zw);
    float cover = mix(1.0, textureLod(maskPicture, mix(spriteRegion.xy, spriteRegion.zw, onSprite), 0.0).a, maskStyle.x);
    vec2 inside = step(filled.xy, share) * (1.0 - step(filled.zw, share));
    cover *= inside.x * inside.y;
    if (maskStyle.z != 0.0)
        cover *= step(fract(atan((share.x - 0.5) * maskStyle.z, share.y - 0.5) / 6.2831853), maskStyle.w);
    return mix(cover, 1.0 - cover, maskStyle.y);
}
#endif

void main()
{
    result = tint;
#ifdef TEXTURED
    result *= texture(picture, texel);
#endif
    result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.55, 0.15))), greyness);
#ifdef MASKED
    result *= maskCover();
#endif
}
