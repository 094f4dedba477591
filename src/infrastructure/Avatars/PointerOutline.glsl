#include "Camera.glsl"

uniform vec4 _Color;
uniform float _Size; // metres

#pragma vertex
in vec3 a_position;
in vec3 a_normal;

void main() {
    gl_Position = toClip(toEye(a_position) + normalize(u_normalToEye * a_normal) * _Size);
}

#pragma fragment
void main() {
    o_color = vec4(_Color.rgb, 1.0);
}
