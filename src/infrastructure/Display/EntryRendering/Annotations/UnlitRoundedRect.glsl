// A rounded rectangle with a hairline edge, which sets a dark card off from a dark sky.
#include "FlatShape.glsl"

uniform float _AspectRatio; // width over height
uniform float _CornerRadius; // as a share of the height

#pragma vertex
#pragma fragment
void main() {
    vec2 size = vec2(_AspectRatio, 1.0);
    vec2 point = v_point * size;
    vec2 past = abs(point) - 0.5 * size + _CornerRadius;
    float inside = _CornerRadius - length(max(past, 0.0)) - min(max(past.x, past.y), 0.0);
    float pixels = inside / length(vec2(dFdx(point.y), dFdy(point.y)));
    if (pixels <= 0.0)
        discard;

    vec3 edge = mix(_BaseColor.rgb, vec3(0.5, 0.55, 0.65), 0.5);
    o_color = vec4(mix(edge, _BaseColor.rgb, clamp(pixels - 1.0, 0.0, 1.0)), _BaseColor.a * min(pixels, 1.0));
}
