in vec2 uv;

uniform sampler2D picture;
uniform vec2 quarter; // of a pixel of the small picture
uniform float threshold; // below 0 keeps everything

out vec4 result;

vec3 tap(float x, float y) {
  vec3 seen = textureLod(picture, uv + quarter * vec2(x, y), 0.0).rgb;
  return threshold < 0.0 ? seen : seen * smoothstep(threshold - 0.25, threshold, dot(seen, vec3(0.4, 0.45, 0.15)));
}

// With a single tap, a small spark would twinkle as it crossed the gaps between the taps.
void main() {
  result = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25, 1.0);
}
