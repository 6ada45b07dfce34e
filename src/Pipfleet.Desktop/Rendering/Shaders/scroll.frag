#include quad.glsl

uniform vec2 offset;

// A slow shimmer that slides across the world, inside the shape of the sprite.
void main() {
  vec2 place = world * 0.02 + offset;
  // The noise is built on a square grid, which a second, turned look at it hides.
  float grain = textureLod(noise, place * 3.0, 0.0).r * textureLod(noise, mat2(2.4, 1.8, -1.8, 2.4) * place, 0.0).r;
  float specks = smoothstep(0.5, 0.75, grain) * textureLod(noise, place, 0.0).g;
  result = vec4(color.rgb, 1.0) * color.a * specks * texture(picture, uv).a;
}
