layout(location = 0) in vec3 position;

uniform mat4 toClip;

void main()
{
    vec4 clip = vec4(position, 1.0) * toClip;
    gl_Position = vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
}
