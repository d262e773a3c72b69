// Light is worked out here, once a vertex, so that a matt pixel costs only its shadow and its fog.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 toWorld;
uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform vec4 tint;
uniform vec3 emission;
uniform vec4 finish; // saturation, gloss, 0 when additive, 0 when out of the fog
uniform vec3 eye;
uniform vec4 toSun; // w: how far to lift a point off its surface before looking up its shadow
uniform vec3 sunColor;
uniform vec3 lightAbove;
uniform vec3 lightAround;
uniform vec3 lightBelow;

centroid out vec4 inShade;
out float fogDistance;
#ifdef TEXTURED
out vec2 texel;
#endif
#ifdef SHADOWED
centroid out vec3 sunlight;
out vec3 shadowPoint;
#endif
#ifdef GLOSSY
out vec3 facing;
out vec3 toEye;
#endif

void main()
{
    vec4 world = vec4(position, 1.0) * toWorld;
    vec4 clip = world * viewProjection;
    gl_Position = vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
    fogDistance = clip.w * finish.w;

    vec4 paint = color * tint;
    paint.rgb = mix(vec3(max(paint.r, max(paint.g, paint.b))), paint.rgb, finish.x);
    inShade = paint;

#ifdef LIT
    // Cofactors turn normals correctly under uneven and mirrored scales.
    mat3 m = mat3(toWorld);
    mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    vec3 n = normalize(normal * cofactors * sign(dot(m[0], cofactors[0])));
    float toward = dot(n, toSun.xyz);
    vec3 ambient = lightAround + (lightAbove - lightAround) * max(n.y, 0.0) + (lightBelow - lightAround) * max(-n.y, 0.0);
    // A little of the sun's direction in the shade keeps the faces of a box apart there.
    inShade.rgb *= ambient * (1.0 + 0.12 * min(toward, 0.0));
    float lit = clamp(toward, 0.0, 1.0);
    vec3 sun = paint.rgb * sunColor * lit * (1.35 - 0.35 * lit);
#ifdef SHADOWED
    sunlight = sun;
    shadowPoint = (vec4(world.xyz + n * toSun.w, 1.0) * toShadowMap).xyz;
#else
    inShade.rgb += sun;
#endif
#ifdef GLOSSY
    facing = n;
    toEye = eye - world.xyz;
#endif
#endif

    inShade.rgb += emission;
#ifdef TEXTURED
    texel = vec2(uv.x, 1.0 - uv.y);
#endif
}
