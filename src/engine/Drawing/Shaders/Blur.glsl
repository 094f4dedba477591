// One direction of a Gaussian blur, over the whole target.
uniform sampler2D _Texture;
uniform vec4 _Offsets; // the step between two samples, in texture coordinates

varying vec2 v_uv;

#pragma vertex
in vec2 a_uv;

void main() {
    v_uv = a_uv;
    gl_Position = vec4(2.0 * a_uv - 1.0, 0.0, 1.0);
}

#pragma fragment
vec4 pair(float steps) {
    return texture(_Texture, v_uv + steps * _Offsets.xy) + texture(_Texture, v_uv - steps * _Offsets.xy);
}

void main() {
    o_color = (6.0 * texture(_Texture, v_uv) + 4.0 * pair(1.0) + pair(2.0)) / 16.0;
}
