layout(location = 0) in vec3 position; // x and y in -1..1; z is 1 for what is drawn without colour
layout(location = 1) in vec3 placeOnMask;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

out vec4 tint;
out vec2 texel;
flat out float greyness;
#ifdef MASKED
out vec2 share;
#endif

void main()
{
    gl_Position = vec4(position.xy, 0.0, 1.0);
    tint = vec4(color.rgb * color.a, color.a);
    texel = uv;
    greyness = position.z;
#ifdef MASKED
    share = placeOnMask.xy;
#endif
}
