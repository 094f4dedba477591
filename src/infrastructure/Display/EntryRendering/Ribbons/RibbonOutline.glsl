// A see-through sleeve around highlighted residues. With RIM defined, the inside of its far wall: a solid outline.
#include "Camera.glsl"

uniform float _Size; // in Ångström

flat varying vec4 v_color;

#pragma vertex
in vec3 a_position;
in vec3 a_normal;
in vec4 a_color;

// From afar the sleeve grows, or it would be thinner than a pixel.
const float LeastPixelsPerAngstrom = 14.0;

void main() {
    float growth = max(1.0, LeastPixelsPerAngstrom * pixelSize(toEye(a_position)) / modelScale());
    v_color = a_color;
    gl_Position = toClip(toEye(a_position + a_normal * _Size * growth));
}

#pragma fragment
void main() {
#ifdef RIM
    o_color = vec4(v_color.rgb, 1.0);
#else
    o_color = vec4(v_color.rgb, 0.35);
#endif
}
