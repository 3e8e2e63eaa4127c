in vec2 texel;
in vec4 tint;
uniform sampler2D image;

out vec4 pixel;

void main() {
  pixel = texture(image, texel);
#ifdef Grey
  pixel.rgb = vec3(dot(pixel.rgb, vec3(0.3, 0.59, 0.11)));
#endif
  pixel *= tint;
}
