// Atoms and bonds made of triangles. With INSTANCED defined, the mesh is a unit shape and each copy has its matrix.
#include "AtomLook.glsl"

varying vec3 v_eye;
varying vec3 v_normal;
flat varying vec3 v_color;

#pragma vertex
in vec3 a_position;
in vec3 a_normal;
in vec3 a_color;
#ifdef INSTANCED
in mat4 a_place;
#else
const mat4 a_place = mat4(1.0);
#endif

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
