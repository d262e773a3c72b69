uniform vec3 top;
uniform vec3 horizon;
uniform vec3 bottom;

in vec3 direction;

out vec4 result;

void main()
{
    float height = normalize(direction).y;
    float nearHorizon = max(1.0 - abs(height) * 1.7, 0.0);
    result = vec4(mix(height > 0.0 ? top : bottom, horizon, nearHorizon * nearHorizon), 1.0);
}
