in vec2 uv;

uniform vec4 glow;
uniform float core;

out vec4 result;

void main() {
  result = glow * (1.0 - smoothstep(core, 1.0, length(uv * 2.0 - 1.0)));
}
