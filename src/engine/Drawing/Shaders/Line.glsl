#include "Camera.glsl"

uniform vec4 _BaseColor;
uniform float _Width;

#pragma vertex
in vec3 a_position;
in vec3 a_start;
in vec3 a_end;

void main() {
    vec3 start = toEye(a_start);
    vec3 end = toEye(a_end);
    vec3 eye = mix(start, end, a_position.x + 0.5);
    vec3 across = cross(end - start, eye);
    across /= max(length(across), 1e-12);
    gl_Position = toClip(eye + across * a_position.y * max(_Width, pixelSize(eye)));
}

#pragma fragment
void main() {
    o_color = _BaseColor;
}
