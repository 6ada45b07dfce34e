#include quad.glsl

void main() {
#ifdef STILL
  vec4 texel = texture(picture, uv, -0.5);
#else
  vec2 waver = vec2(sin(world.y * 9.0 + time * 4.0), cos(world.x * 7.0 + time * 3.0)) * effects.y;
  vec4 texel = texture(picture, uv + waver * 6.0 / vec2(textureSize(picture, 0)), -0.5);
#endif
  vec3 shade = mix(texel.rgb * color.rgb * light(), flash.rgb * texel.a, flash.a);
  float alpha = color.a;
#ifndef STILL
  if (effects.x > 0.0) {
    // It crumbles along the noise, with a glowing edge.
    float left = textureLod(noise, world * 0.12, 0.0).r * 0.9 + 0.1 - effects.x * 1.05;
    shade = mix(vec3(1.0, 0.85, 0.5) * texel.a, shade, smoothstep(0.02, 0.1, left));
    alpha *= smoothstep(0.0, 0.03, left);
  }
#endif
  result = vec4(shade, texel.a * effects.w) * alpha;
}
