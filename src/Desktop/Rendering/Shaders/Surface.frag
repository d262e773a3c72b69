uniform vec4 finish;
uniform vec4 toSun;
uniform vec3 sunColor;
uniform vec3 lightAbove;
uniform vec3 fogColor;
uniform vec4 fogShape;

centroid in vec4 inShade;
in float fogDistance;
#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texel;
#endif
#ifdef SHADOWED
uniform sampler2DShadow shadowMap;
centroid in vec3 sunlight;
in vec3 shadowPoint;
#endif
#ifdef GLOSSY
in vec3 facing;
in vec3 toEye;
#endif

out vec4 result;

#ifdef SHADOWED
float sunShare()
{
#ifdef FINE_SHADOWS
    vec2 step = 1.0 / vec2(textureSize(shadowMap, 0));
    float share = 0.25 * (texture(shadowMap, shadowPoint + vec3(step * vec2(-1.1, 0.4), 0.0))
        + texture(shadowMap, shadowPoint + vec3(step * vec2(0.4, 1.1), 0.0))
        + texture(shadowMap, shadowPoint + vec3(step * vec2(1.1, -0.4), 0.0))
        + texture(shadowMap, shadowPoint + vec3(step * vec2(-0.4, -1.1), 0.0)));
#else
    float share = texture(shadowMap, shadowPoint);
#endif
    // Shadows fade out toward the edge of the map instead of ending on a line.
    vec3 fromCentre = abs(shadowPoint - 0.5);
    return max(share, clamp(max(fromCentre.x, max(fromCentre.y, fromCentre.z)) * 16.0 - 7.0, 0.0, 1.0));
}
#endif

void main()
{
    vec3 color = inShade.rgb;
    float cover = 1.0;
    float sunny = 1.0;
#ifdef SHADOWED
    sunny = sunShare();
    color += sunlight * sunny;
#endif
#ifdef TEXTURED
    vec4 sampled = texture(picture, texel);
    color *= sampled.rgb;
    cover = sampled.a;
#endif
#ifdef GLOSSY
    vec3 n = normalize(facing);
    vec3 view = normalize(toEye);
    // A cheap stand-in for a power of the half-vector's cosine.
    float highlight = max(dot(n, normalize(view + toSun.xyz)) * 11.0 - 10.0, 0.0);
    highlight *= highlight;
    float rim = 1.0 - clamp(dot(n, view), 0.0, 1.0);
    color += (highlight * highlight * sunny * (sunColor + 0.2) + rim * rim * rim * 0.45 * lightAbove) * finish.y * cover;
#endif

    float clearness = clamp(fogDistance * fogShape.x + fogShape.y, 0.0, 1.0)
        * exp2(-fogDistance * (fogShape.z + fogDistance * fogShape.w));
    // Premultiplied, so that light which only adds is the same blend with no cover.
    cover *= finish.z;
    result = vec4(mix(fogColor * cover, color, clearness), cover) * inShade.a;
}
