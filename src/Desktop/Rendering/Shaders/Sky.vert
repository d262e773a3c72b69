layout(location = 0) in vec3 position;

uniform vec3 right;
uniform vec3 up;
uniform vec3 forward;

out vec3 direction;

void main()
{
    direction = forward + right * position.x + up * position.y;
    gl_Position = vec4(position.xy, 1.0, 1.0);
}
