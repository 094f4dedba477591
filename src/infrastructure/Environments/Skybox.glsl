uniform vec4 _Zenith;
uniform vec4 _Horizon;
uniform vec4 _Ground;
#include "Sky.glsl"

#pragma fragment
void main() {
  float height = normalize(v_direction).y;
  vec3 color = mix(_Horizon.rgb, height > 0.0 ? _Zenith.rgb : _Ground.rgb, smoothstep(0.0, 0.7, abs(height)));
  // Half a step of dither, or a dark gradient shows bands.
  o_color = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
