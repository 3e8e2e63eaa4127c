#if defined(FourPages)
#define PAGES 4
#elif defined(ThreePages)
#define PAGES 3
#elif defined(TwoPages)
#define PAGES 2
#else
#define PAGES 1
#endif

in vec2 texel;
in vec4 tint;
flat in float page;
uniform sampler2D pages[4];

uniform vec4 parameters[1];
#define grey parameters[0].z

out vec4 pixel;

void main() {
  // Samplers in an array may only be picked by a constant; a quad's page is the same over all its pixels. Every page
  // that the batch may show costs a sample of each pixel, whichever it shows.
  pixel = texture(pages[0], texel);
#if PAGES > 1
  if (page > 0.5)
    pixel = texture(pages[1], texel);
#endif
#if PAGES > 2
  if (page > 1.5)
    pixel = texture(pages[2], texel);
#endif
#if PAGES > 3
  if (page > 2.5)
    pixel = texture(pages[3], texel);
#endif
  pixel.rgb = mix(pixel.rgb, vec3(dot(pixel.rgb, vec3(0.3, 0.59, 0.11))), grey);
  pixel *= tint;
}
