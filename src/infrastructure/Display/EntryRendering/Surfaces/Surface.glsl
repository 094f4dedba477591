// A molecular surface, darker in its clefts. WIREFRAME keeps only the edges of its triangles, and DEPTH paints nothing.
// ONE_COLOR takes the colour of the whole surface from _Color: a software rasteriser pays for every value that it
// carries across a triangle, and most surfaces have one colour to a chain. OPAQUE leaves out what only transparency
// needs.
#include "Camera.glsl"
#include "Lighting.glsl"

uniform float _Opacity;
#ifdef ONE_COLOR
uniform vec3 _Color; // display
#endif

#ifndef DEPTH
#ifdef ONE_COLOR
varying vec4 v_normal; // and the share of the sky that is seen
#else
varying vec4 v_color; // linear, and the share of the sky that is seen
varying vec3 v_normal;
#endif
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
#ifdef ONE_COLOR
    v_normal = vec4(u_normalToEye * a_normal, a_uv.x);
#else
    v_color = vec4(toLinear(a_color.rgb), a_uv.x);
    v_normal = u_normalToEye * a_normal;
#endif
#endif
#ifdef WIREFRAME
    v_corner = a_corner;
#endif
}

#pragma fragment
const float InsideBrightness = 0.3;
const float LineHalfWidth = 0.45; // in pixels

// The distance ahead, found again from the depth, so that it need not be carried across the triangle.
float eyeDepth() {
    return u_projection[3][2] / (1.0 - u_projection[2][2] - 2.0 * gl_FragCoord.z);
}

void main() {
#ifdef DEPTH
    o_color = vec4(0.0);
#else
#ifdef ONE_COLOR
    vec3 albedo = toLinear(_Color);
    float sky = v_normal.w;
#else
    vec3 albedo = v_color.rgb;
    float sky = v_color.a;
#endif
    vec3 normal = normalize(gl_FrontFacing ? v_normal.xyz : -v_normal.xyz);
    float openness = gl_FrontFacing ? mix(0.15, 1.1, sky) : InsideBrightness;
#ifdef OPAQUE
    float alpha = 1.0;
#else
    // Like a film, a transparent surface is denser where it is seen edge on, which draws its outline.
    float grazing = 1.0 - abs(normal.z);
    float alpha = _Opacity + 2.0 * _Opacity * (1.0 - _Opacity) * grazing * grazing;
#endif
#ifdef WIREFRAME
    vec3 corner = vec3(v_corner, 1.0 - v_corner.x - v_corner.y);
    vec3 pixels = corner / fwidth(corner);
    alpha = clamp(LineHalfWidth + 0.3 - min(pixels.x, min(pixels.y, pixels.z)), 0.0, 1.0);
#endif
    o_color = vec4(fog(toDisplay(openness * light(albedo, normal, 0.6)), vec3(0.0, 0.0, eyeDepth())), alpha);
#endif
}
