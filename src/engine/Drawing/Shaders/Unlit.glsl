#include "Camera.glsl"

uniform vec4 _BaseColor;

varying vec4 v_color;

#pragma vertex
in vec3 a_position;
in vec4 a_color;

void main() {
    v_color = a_color * _BaseColor;
    gl_Position = toClip(toEye(a_position));
}

#pragma fragment
void main() {
    o_color = v_color;
}
