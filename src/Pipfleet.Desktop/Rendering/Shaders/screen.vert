// The part of the target to cover, from -1 to 1.
uniform vec4 area;

out vec2 uv;

void main() {
  uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
  gl_Position = vec4(mix(area.xy, area.zw, uv), 0.0, 1.0);
}
