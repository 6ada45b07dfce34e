#include quad.glsl

uniform sampler2D behind;
uniform vec4 tint;
uniform float vibrancy;

void main() {
  vec3 blurred = textureLod(behind, gl_FragCoord.xy * pixelSize, 0.0).rgb;
  blurred = mix(vec3(dot(blurred, vec3(0.3, 0.59, 0.11))), blurred, 1.0 + vibrancy);
  result = vec4(blurred * tint.rgb * color.rgb, 1.0) * color.a * texture(picture, uv).a;
}
