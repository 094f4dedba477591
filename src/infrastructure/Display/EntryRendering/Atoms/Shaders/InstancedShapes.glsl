// Copies of a unit sphere or a unit cylinder, each with its own matrix and colour.
#include "AtomLook.glsl"

varying vec3 v_eye;
varying vec3 v_normal;
flat varying vec3 v_color;

#pragma vertex
in vec3 a_position;
in vec3 a_normal;
in mat4 a_place;
in vec3 a_color;

void main() {
    v_eye = toEye((a_place * vec4(a_position, 1.0)).xyz);

    // Both shapes are stretched only along their own normals or across them, which leaves those directions true.
    v_normal = u_normalToEye * (mat3(a_place) * a_normal);
    v_color = a_color;
    gl_Position = toClip(v_eye);
}

#pragma fragment
void main() {
    o_color = atomColor(v_color, normalize(v_normal), v_eye);
}
