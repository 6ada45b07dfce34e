#include quad.glsl

void main() {
  if (texture(picture, uv).a < 0.5) discard;
  result = vec4(0.0);
}
