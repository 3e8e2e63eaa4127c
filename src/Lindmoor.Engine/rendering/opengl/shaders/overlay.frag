in vec2 texel;
in vec4 tint;
flat in float page;
uniform sampler2D pages[4];

uniform vec4 parameters[1];
#define grey parameters[0].z

out vec4 pixel;

void main() {
  // Samplers in an array may only be picked by a constant; a quad's page is the same over all its pixels.
  if (page < 0.5)
    pixel = texture(pages[0], texel);
  else if (page < 1.5)
    pixel = texture(pages[1], texel);
  else if (page < 2.5)
    pixel = texture(pages[2], texel);
  else
    pixel = texture(pages[3], texel);
  pixel.rgb = mix(pixel.rgb, vec3(dot(pixel.rgb, vec3(0.3, 0.59, 0.11))), grey);
  pixel *= tint;
}
