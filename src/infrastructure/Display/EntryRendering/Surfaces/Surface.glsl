// A molecular surface, darker in its clefts. WIREFRAME keeps only the edges of its triangles, and DEPTH paints nothing.
#include "Camera.glsl"
#include "Lighting.glsl"

uniform float _Opacity;

#ifndef DEPTH
varying vec4 v_color; // linear, and the share of the sky that is seen
varying vec4 v_normal; // and the distance ahead
#endif
#ifdef WIREFRAME
varying vec2 v_corner;
#endif

#pragma vertex
in vec3 a_position;
in vec3 a_normal;
in vec4 a_color;
in vec2 a_uv;
in vec2 a_corner;

// The depth pass and the painting pass must agree to the last bit.
invariant gl_Position;

void main() {
    vec3 eye = toEye(a_position);
    gl_Position = toClip(eye);
#ifndef DEPTH
    v_color = vec4(toLinear(a_color.rgb), a_uv.x);
    v_normal = vec4(u_normalToEye * a_normal, eye.z);
#endif
#ifdef WIREFRAME
    v_corner = a_corner;
#endif
}

#pragma fragment
const float InsideBrightness = 0.3;
const float LineHalfWidth = 0.45; // in pixels

void main() {
#ifdef DEPTH
    o_color = vec4(0.0);
#else
    vec3 normal = normalize(gl_FrontFacing ? v_normal.xyz : -v_normal.xyz);
    float openness = gl_FrontFacing ? mix(0.15, 1.1, v_color.a) : InsideBrightness;

    // Like a film, a transparent surface is denser where it is seen edge on, which draws its outline.
    float grazing = 1.0 - abs(normal.z);
    float alpha = _Opacity + 2.0 * _Opacity * (1.0 - _Opacity) * grazing * grazing;
#ifdef WIREFRAME
    vec3 corner = vec3(v_corner, 1.0 - v_corner.x - v_corner.y);
    vec3 pixels = corner / fwidth(corner);
    alpha = clamp(LineHalfWidth + 0.3 - min(pixels.x, min(pixels.y, pixels.z)), 0.0, 1.0);
#endif
    o_color = vec4(fog(toDisplay(openness * light(v_color.rgb, normal, 0.6)), vec3(0.0, 0.0, v_normal.w)), alpha);
#endif
}
