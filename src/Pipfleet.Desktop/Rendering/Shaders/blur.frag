in vec2 uv;

uniform sampler2D picture;
uniform vec2 stride;

out vec4 result;

vec3 pair(float steps) {
  return textureLod(picture, uv - stride * steps, 0.0).rgb + textureLod(picture, uv + stride * steps, 0.0).rgb;
}

void main() {
  result = vec4(textureLod(picture, uv, 0.0).rgb * 0.227 + pair(1.385) * 0.316 + pair(3.231) * 0.0705, 1.0);
}
