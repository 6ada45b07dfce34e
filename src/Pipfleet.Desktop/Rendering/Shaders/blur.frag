in vec2 uv;

uniform sampler2D picture;
uniform vec2 stride;
uniform float threshold; // below 0 keeps everything

out vec4 result;

vec3 tap(float steps) {
  vec3 seen = textureLod(picture, uv + stride * steps, 0.0).rgb;
  return threshold < 0.0 ? seen : seen * smoothstep(threshold - 0.25, threshold, dot(seen, vec3(0.4, 0.45, 0.15)));
}

void main() {
  result = vec4(tap(0.0) * 0.227 + (tap(-1.385) + tap(1.385)) * 0.316 + (tap(-3.231) + tap(3.231)) * 0.0705, 1.0);
}
