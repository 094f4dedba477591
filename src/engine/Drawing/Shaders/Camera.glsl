// Filled by the engine for every draw. Eye space is right-handed, in metres, and the camera looks along -z.
uniform mat4 u_model;
uniform mat4 u_view;
uniform mat4 u_modelView;
uniform mat3 u_normalToEye;
uniform mat4 u_projection;
uniform vec2 u_viewport;

vec3 toEye(vec3 local) {
    return (u_modelView * vec4(local, 1.0)).xyz;
}

vec4 toClip(vec3 eye) {
    return u_projection * vec4(eye, 1.0);
}

// Metres per local unit, for an evenly scaled object.
float modelScale() {
    return length(u_modelView[0].xyz);
}

// The height of one pixel at that depth, in metres.
float pixelSize(vec3 eye) {
    return -2.0 * eye.z / (u_projection[1][1] * u_viewport.y);
}

// What a ray-cast surface writes to gl_FragDepth.
float fragmentDepth(vec3 eye) {
    return 0.5 - 0.5 * (u_projection[2][2] + u_projection[3][2] / eye.z);
}
