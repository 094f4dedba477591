// A ring that fades away behind its clockwise end.
#include "FlatShape.glsl"

#pragma vertex
#pragma fragment
void main() {
    float radius = length(v_point);
    float ring = clamp((0.07 - abs(radius - 0.41)) / fwidth(radius) + 0.5, 0.0, 1.0);
    float turn = 0.5 + atan(v_point.x, v_point.y) / 6.2831853;
    o_color = vec4(_BaseColor.rgb, _BaseColor.a * ring * turn);
}
