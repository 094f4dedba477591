#include "Camera.glsl"

varying vec3 v_eye;
flat varying vec3 v_center;
flat varying vec4 v_color;

#pragma vertex
in vec3 a_position;
in mat4 a_place;
in vec4 a_color;

void main() {
    v_center = toEye(a_place[3].xyz);
    v_eye = v_center + vec3(a_position.xy * 3.0, 0.0);
    v_color = a_color;
    gl_Position = toClip(v_eye);
}

#pragma fragment
void main() {
    vec3 ray = normalize(v_eye);
    float along = dot(ray, v_center);
    float halfChord = 1.0 - dot(v_center, v_center) + along * along;
    if (halfChord < 0.0)
        discard;
    gl_FragDepth = fragmentDepth(ray * (along - sqrt(halfChord)));
    o_color = v_color;
}
