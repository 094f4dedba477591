// The vertex stage of a sky. Include it last in the common section, and follow it with a fragment section.
#include "Camera.glsl"

varying vec3 v_direction; // in the world, not normalised

#pragma vertex
in vec3 a_position;

void main() {
    vec3 eye = vec3((a_position.xy + u_projection[2].xy) / vec2(u_projection[0][0], u_projection[1][1]), -1.0);
    v_direction = transpose(mat3(u_view)) * eye;
    gl_Position = vec4(a_position.xy, 1.0, 1.0);
}
