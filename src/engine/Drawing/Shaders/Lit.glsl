#include "Camera.glsl"
#include "Lighting.glsl"

uniform vec4 _BaseColor;

varying vec4 v_color;
varying vec3 v_normal;
varying vec3 v_eye;

#pragma vertex
in vec3 a_position;
in vec3 a_normal;
in vec4 a_color;

void main() {
    v_color = a_color * _BaseColor;
    v_normal = u_normalToEye * a_normal;
    v_eye = toEye(a_position);
    gl_Position = toClip(v_eye);
}

#pragma fragment
void main() {
    vec3 normal = normalize(gl_FrontFacing ? v_normal : -v_normal);
    o_color = vec4(shade(v_color.rgb, normal, v_eye), v_color.a);
}
