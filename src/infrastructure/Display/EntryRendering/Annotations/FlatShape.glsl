// The vertex stage of a shape that is cut out of the unit square. Include it last in the common section.
#include "Camera.glsl"

uniform vec4 _BaseColor;

varying vec2 v_point; // from the middle

#ifdef VERTEX
in vec3 a_position;

void main() {
    v_point = a_position.xy;
    gl_Position = toClip(toEye(a_position));
}
#endif
