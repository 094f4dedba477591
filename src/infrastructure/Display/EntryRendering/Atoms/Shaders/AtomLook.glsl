// The colour of atoms and bonds, however their shape is made. With SHELL defined, that of their highlights;
// with DASH, that of dashed lines.
#include "Camera.glsl"
#include "Lighting.glsl"

// The width of a highlight's outline on screen.
#define OUTLINE_PIXELS 3.0

vec4 atomColor(vec3 color, vec3 normal, vec3 eye) {
    float rim = 1.0 - abs(dot(normal, normalize(eye)));
#ifdef SHELL
    // Faint in the middle, where the element must stay readable, and a solid line a few pixels wide at the outline
    // however far off the atom is, so that a selection reads at a glance.
    float line = 0.0;
#ifdef FRAGMENT
    float pixelsFromOutline = (1.0 - rim) / max(fwidth(rim), 1e-4);
    line = 1.0 - smoothstep(OUTLINE_PIXELS, OUTLINE_PIXELS + 1.5, pixelsFromOutline);
#endif
    return vec4(color, max(min(0.25 + 1.4 * rim * rim, 0.95), line * 0.95));
#elif defined(DASH)
    // A dash is a pixel or two wide, where full shading would only make it dark and ragged.
    return vec4(mix(shade(color, normal, eye), fog(color, eye), 0.6), 1.0);
#else
    // A darker rim sets an atom off from those of the same colour behind it.
    return vec4(shade(color * (1.0 - 0.55 * rim * rim), normal, eye), 1.0);
#endif
}
