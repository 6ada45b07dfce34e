in vec2 uv;

uniform sampler2D picture;
uniform sampler2D bloomMap;
uniform float bloom;
uniform float lens;
uniform float aberration;
uniform vec4 balance; // exposure and white balance as one factor
uniform vec2 contrastAndSaturation;
uniform vec4 shadows;
uniform vec4 midtones;
uniform vec4 highlights;
uniform vec4 vignetteColor;
uniform vec2 vignette; // intensity, smoothness

out vec4 result;

void main() {
  vec2 fromMiddle = uv - 0.5;
  float reach = dot(fromMiddle, fromMiddle);
  vec2 bent = 0.5 + fromMiddle * (1.0 + lens * (reach - 0.5));
  vec3 shade = textureLod(picture, bent, 0.0).rgb;
#ifdef ABERRATION
  vec2 split = fromMiddle * reach * aberration * 0.05;
  shade.r = textureLod(picture, bent - split, 0.0).r;
  shade.b = textureLod(picture, bent + split, 0.0).b;
#endif
  shade = (shade + textureLod(bloomMap, bent, 0.0).rgb * bloom) * balance.rgb;

  float brightness = dot(shade, vec3(0.3, 0.59, 0.11));
  vec4 tone = mix(mix(shadows, midtones, smoothstep(0.0, 0.4, brightness)), highlights, smoothstep(0.55, 1.0, brightness));
  shade = mix(vec3(brightness), shade, contrastAndSaturation.y) * tone.rgb + tone.a;
  shade = (shade - 0.5) * contrastAndSaturation.x + 0.5;

  float dark = smoothstep(0.0, 0.2 + vignette.y, sqrt(reach) * 1.41 + vignette.x - 0.85) * min(vignette.x * 4.0, 1.0);
  result = vec4(mix(shade, vignetteColor.rgb, dark), 1.0);
}
