#include quad.glsl

uniform vec2 offset;

// A slow shimmer that slides across the world, inside the shape of the sprite.
void main() {
  vec2 place = world * 0.02 + offset;
  float specks = smoothstep(0.7, 0.9, textureLod(noise, place * 3.0, 0.0).r) * textureLod(noise, place, 0.0).g;
  result = vec4(color.rgb, 1.0) * color.a * specks * texture(picture, uv).a;
}
