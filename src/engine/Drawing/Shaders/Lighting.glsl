// The one look of every lit surface. The lights ride with the camera, so a turning object keeps its shading.
uniform vec3 u_fogColor;
uniform vec3 u_fog; // start, 1 / length, strength

const vec3 KeyDirection = vec3(-0.36, 0.50, 0.7877);
const vec3 FillDirection = vec3(0.74, -0.28, 0.6116);
const vec3 HighlightDirection = vec3(-0.1904, 0.2644, 0.9454); // halfway between the key light and the eye

// A gamma of 2 stands in for sRGB: it round-trips exactly, and a software rasteriser pays dearly for pow().
vec3 toLinear(vec3 display) {
    return display * display;
}

vec3 toDisplay(vec3 linear) {
    return sqrt(max(linear, 0.0));
}

// Linear in, linear out. The normal is a unit vector in eye space.
vec3 light(vec3 albedo, vec3 normal, float gloss) {
    float key = max(dot(normal, KeyDirection), 0.0);
    float fill = max(dot(normal, FillDirection), 0.0);
    float highlight = max(dot(normal, HighlightDirection), 0.0);
    for (int i = 0; i < 5; i++)
        highlight *= highlight;
    return albedo * (0.14 + 0.78 * key + 0.20 * fill) + 0.20 * gloss * highlight;
}

// Display colours in and out.
vec3 fog(vec3 color, vec3 eye) {
    return mix(color, u_fogColor, u_fog.z * clamp((-eye.z - u_fog.x) * u_fog.y, 0.0, 1.0));
}

// The finished colour of a surface, from its display colour.
vec3 shade(vec3 color, vec3 normal, vec3 eye) {
    return fog(toDisplay(light(toLinear(color), normal, 1.0)), eye);
}
