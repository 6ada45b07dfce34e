#include quad.glsl

uniform sampler2D outline;
uniform vec4 coat;
uniform vec4 edge; // inset, softness, roughness, lapping
uniform float width;
uniform vec4 patches;
uniform vec2 shift;
#ifdef PATTERN
uniform vec4 patternColor;
uniform vec4 patternArea;
uniform vec2 patternSize;
uniform vec2 drift;
#endif

void main() {
  vec2 place = world - shift;
  vec4 grain = textureLod(noise, place / 64.0, 0.0);
#ifdef LAPS
  float lap = edge.w * sin(time * 1.3 + grain.g * 9.0);
#else
  float lap = 0.0;
#endif
#ifdef WHOLE
  float outlined = 1.0; // every cell round the piece is filled
#else
  float outlined = textureLod(outline, uv, 0.0).r;
#endif
  float depth = outlined * 2.0 - 1.0 - edge.x + (grain.r - 0.5) * 2.0 * edge.z + lap;
  vec3 shade = mix(coat.rgb, patches.rgb, patches.a * smoothstep(0.55, 0.56, grain.g * 0.85 + grain.r * 0.15));
#ifdef PATTERN
  vec4 mark = repeated(patternArea, (place + lap - drift) / patternSize) * patternColor.a;
  shade = shade * (1.0 - mark.a) + mark.rgb * patternColor.rgb;
#endif
  result = vec4(shade * color.rgb * light(), 1.0) * coat.a * color.a * smoothstep(-edge.y, edge.y, min(depth, width - depth));
}
