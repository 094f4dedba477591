// Exact cylinders with a colour for each half, each cast on a rectangle that faces the eye. Shells have no caps.
#include "AtomLook.glsl"

uniform float _ThinnestRadius; // in radians; no cylinder looks thinner, however far away
uniform float _DepthPull; // in Å towards the eye: how far in front of them atoms must be to hide this

varying vec3 v_eye;
flat varying vec4 v_start; // centre of the first cap, radius
flat varying vec4 v_axis; // direction, length
flat varying vec3 v_startColor;
flat varying vec3 v_endColor;

#pragma vertex
in vec3 a_position; // a corner of the unit square about the origin
in vec3 a_start;
in vec3 a_end;
in float a_radius;
in vec3 a_startColor;
in vec3 a_endColor;

void main() {
    vec3 start = toEye(a_start);
    vec3 end = toEye(a_end);
    float radius = max(a_radius * modelScale(), _ThinnestRadius * -start.z);
    float span = distance(start, end);
    vec3 axis = (end - start) / max(span, 1e-12);

    vec3 middle = 0.5 * (start + end);
    vec3 ahead = normalize(middle);
    vec3 across = cross(axis, ahead);
    across = normalize(dot(across, across) > 1e-8 ? across : vec3(-ahead.z, 0.0, ahead.x));
    vec3 along = cross(ahead, across);

    // The spheres around both ends, as seen on the plane one unit ahead.
    vec2 depth = vec2(dot(start, ahead), dot(end, ahead));
    vec2 place = vec2(dot(start, along), dot(end, along)) / depth;
    vec2 width = radius / (depth - radius);
    vec2 reach = width * (1.0 + abs(place));
    vec2 corner = vec2(
        a_position.x < 0.0 ? min(place.x - reach.x, place.y - reach.y) : max(place.x + reach.x, place.y + reach.y),
        2.0 * a_position.y * max(width.x, width.y)
    );
    bool isDrawn = span > 0.0 && min(depth.x, depth.y) > 1.5 * radius;

    v_eye = isDrawn ? middle + (along * corner.x + across * corner.y) * length(middle) : middle;
    v_start = vec4(start, radius);
    v_axis = vec4(axis, span);
    v_startColor = a_startColor;
    v_endColor = a_endColor;
    gl_Position = toClip(v_eye);
}

#pragma fragment
void main() {
    // The ray starts on the rectangle, close to the cylinder, where floats are fine enough for a thin one.
    vec3 axis = v_axis.xyz;
    vec3 ray = normalize(v_eye);
    vec3 origin = v_eye - v_start.xyz;
    float height = dot(origin, axis);
    float climb = dot(ray, axis);
    vec3 flatOrigin = origin - axis * height;
    vec3 flatRay = ray - axis * climb;

    float slowness = 1.0 / max(dot(flatRay, flatRay), 1e-12);
    float nearest = -dot(flatOrigin, flatRay) * slowness;
    vec3 miss = flatOrigin + flatRay * nearest;
    float halfChord2 = (v_start.w * v_start.w - dot(miss, miss)) * slowness;
    if (halfChord2 < 0.0)
        discard;

    float halfChord = sqrt(halfChord2);
    float enter = nearest - halfChord;
    vec3 normal = (miss - flatRay * halfChord) / v_start.w;
    float level = clamp(height + climb * enter, 0.0, v_axis.w);
    float beyond = height + climb * enter - level;
    if (beyond != 0.0) {
#ifdef SHELL
        discard;
#endif
        // It enters the endless cylinder past one end, and meets that cap unless it leaves past the same end.
        if (beyond * (height + climb * (nearest + halfChord) - level) >= 0.0)
            discard;
        enter = (level - height) / climb;
        normal = axis * sign(beyond);
    }

    vec3 hit = v_eye + ray * enter;
    gl_FragDepth = fragmentDepth(hit * (1.0 - _DepthPull * modelScale() / length(hit)));
    o_color = atomColor(2.0 * level < v_axis.w ? v_startColor : v_endColor, normal, hit);
}
