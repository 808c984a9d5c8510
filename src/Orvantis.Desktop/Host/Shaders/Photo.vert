#version 330 core
layout(location = 0) in vec3 position; // x and y run from 0 to 1 over the whole photo
layout(location = 1) in vec2 coordinate;
uniform mat4 _ToClip;
uniform float _SpherifyCoeff;
uniform float _CylindrifyCoeff;
uniform float _AngleCoeff; // the photo's width as a fraction of a full turn
out vec2 uv;

const float PI = 3.14159265;

void main()
{
    vec2 place = position.xy - 0.5;
    float latitude = place.y * PI;
    vec3 plane = vec3(place.x * 2.0 * PI * _AngleCoeff, latitude, 1.0);

    // A photo that does not go all the way round lies on a wider cylinder that touches the unit one straight ahead,
    // so the smaller it is, the flatter it looks. Both edges of a full turn get the same angle, which leaves no crack.
    float radius = 1.0 / max(_AngleCoeff, 0.01);
    float angle = _AngleCoeff == 1.0 && abs(place.x) == 0.5 ? PI : plane.x / radius;
    vec3 cylinder = vec3(radius * sin(angle), latitude, 1.0 - radius * (1.0 - cos(angle)));
    vec3 sphere = vec3(cylinder.x * cos(latitude), sin(latitude), cylinder.z * cos(latitude));

    gl_Position = _ToClip * vec4(mix(mix(plane, cylinder, _CylindrifyCoeff), sphere, _SpherifyCoeff), 1.0);
    uv = coordinate;
}
