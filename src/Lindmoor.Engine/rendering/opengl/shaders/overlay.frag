in vec2 texel;
in vec4 tint;
uniform sampler2D image;

uniform vec4 parameters[1];
#define grey parameters[0].z

out vec4 pixel;

void main() {
  pixel = texture(image, texel);
  pixel.rgb = mix(pixel.rgb, vec3(dot(pixel.rgb, vec3(0.3, 0.59, 0.11))), grey);
  pixel *= tint;
}
