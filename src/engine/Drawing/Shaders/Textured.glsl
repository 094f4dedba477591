// With SCREEN defined, the draw's matrix leads to pixels from the window's bottom left corner.
// With CUTOUT defined, faint texels are left out altogether.
#include "Camera.glsl"

uniform sampler2D _Texture;
uniform vec4 _BaseColor;

varying vec2 v_uv;

#pragma vertex
in vec3 a_position;
in vec2 a_uv;

void main() {
    // Bitmaps store their top row first.
    v_uv = vec2(a_uv.x, 1.0 - a_uv.y);
#ifdef SCREEN
    gl_Position = vec4((u_model * vec4(a_position, 1.0)).xy / u_viewport * 2.0 - 1.0, 0.0, 1.0);
#else
    gl_Position = toClip(toEye(a_position));
#endif
}

#pragma fragment
void main() {
    o_color = texture(_Texture, v_uv) * vec4(_BaseColor.rgb * _BaseColor.a, _BaseColor.a);
#ifdef CUTOUT
    if (o_color.a < 0.4)
        discard;
#endif
}
