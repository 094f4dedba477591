#include "Camera.glsl"

uniform sampler2D _BlurredScene;

#pragma vertex
in vec3 a_position;

void main() {
    gl_Position = toClip(toEye(a_position));
}

#pragma fragment
void main() {
    o_color = texture(_BlurredScene, gl_FragCoord.xy / u_viewport);
}
