// Shared by everything that shades a quad. Colours leave premultiplied.
in vec2 world;
in vec2 uv;
in vec4 color;
flat in vec4 flash;
flat in vec4 effects; // dissolved, wavy, lit, hides what is behind

uniform sampler2D picture;
uniform sampler2D lightMap; // holds half the light, so that it can brighten too
uniform sampler2D noise;
uniform vec2 pixelSize;
uniform float time;

out vec4 result;

vec3 light() {
#ifdef UNLIT
  return vec3(1.0); // laid over the whole held stack at once, as it would have been over each coat
#else
  return mix(vec3(1.0), min(2.0 * textureLod(lightMap, gl_FragCoord.xy * pixelSize, 0.0).rgb, 1.04), effects.z);
#endif
}

// Repeats one sprite of an atlas page.
vec4 repeated(vec4 area, vec2 tiles) {
  return textureGrad(picture, area.xy + fract(tiles) * area.zw, dFdx(tiles) * area.zw, dFdy(tiles) * area.zw);
}
