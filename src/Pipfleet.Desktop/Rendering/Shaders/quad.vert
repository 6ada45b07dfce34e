layout(location = 0) in vec2 position;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec4 inFlash;
layout(location = 4) in vec4 inEffects;

uniform vec4 axes;
uniform vec2 origin;

out vec2 world;
out vec2 uv;
out vec4 color;
flat out vec4 flash;
flat out vec4 effects;

void main() {
  world = position;
  uv = inUv;
  color = inColor;
  flash = inFlash;
  effects = inEffects;
  gl_Position = vec4(axes.xy * position.x + axes.zw * position.y + origin, 0.0, 1.0);
}
