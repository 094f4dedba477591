#include "Camera.glsl"
uniform vec4 _TintColor;
uniform float _Radius;
varying vec2 v_place;

#pragma vertex
in vec3 a_position;

void main() {
  v_place = a_position.xz / _Radius;
  gl_Position = toClip(toEye(a_position));
}

#pragma fragment
void main() {
  o_color = vec4(_TintColor.rgb, _TintColor.a * smoothstep(1.0, 0.1, length(v_place)));
}
