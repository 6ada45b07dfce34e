#include quad.glsl

// A stack drawn once without light: the light of each layer falls alike on every layer under it, so it goes over the whole.
void main() {
  vec4 texel = textureLod(picture, uv, 0.0);
  result = vec4(texel.rgb * light(), texel.a) * color.a;
}
