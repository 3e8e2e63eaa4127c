layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float texturePage;

uniform vec4 parameters[1];
#define halfScreen parameters[0].xy

out vec2 texel;
out vec4 tint;
flat out float page;

void main() {
  gl_Position = vec4(position / halfScreen, 0.0, 1.0);
  texel = uv;
  tint = vec4(color.rgb * color.a, color.a);
  page = texturePage;
}
