// Exact spheres, each cast on a square that faces the eye.
#include "AtomLook.glsl"

varying vec3 v_eye;
flat varying vec4 v_sphere; // centre, radius
flat varying vec3 v_color;

#pragma vertex
in vec3 a_position; // a corner of the unit square about the origin
in vec3 a_center;
in float a_radius;
in vec3 a_color;

void main() {
    vec3 center = toEye(a_center);
    float radius = a_radius * modelScale();
    vec3 right = normalize(vec3(-center.z, 0.0, center.x));
    vec3 up = normalize(cross(right, center));

    // In perspective the outline is wider than the radius. A sphere that the eye is in, or nearly, is left out.
    float cosine2 = 1.0 - radius * radius / dot(center, center);
    float size = cosine2 > 0.1 ? 2.0 * radius * inversesqrt(cosine2) : 0.0;

    v_eye = center + (right * a_position.x + up * a_position.y) * size;
    v_sphere = vec4(center, radius);
    v_color = a_color;
    gl_Position = toClip(v_eye);
}

#pragma fragment
void main() {
    vec3 ray = normalize(v_eye);
    vec3 miss = (ray * dot(ray, v_sphere.xyz) - v_sphere.xyz) / v_sphere.w;
    float halfChord2 = 1.0 - dot(miss, miss);
    if (halfChord2 < 0.0)
        discard;

    vec3 normal = miss - ray * sqrt(halfChord2);
    vec3 hit = v_sphere.xyz + normal * v_sphere.w;
    gl_FragDepth = fragmentDepth(hit);
    o_color = atomColor(v_color, normal, hit);
}
