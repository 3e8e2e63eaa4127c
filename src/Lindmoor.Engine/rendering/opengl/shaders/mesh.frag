in vec4 inSun;
#ifdef Shadowed
in vec3 inShadow;
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;
#endif
#ifdef Textured
in vec3 uvAndCover;
uniform sampler2D image;
#endif
#ifdef Water
in vec3 surfacePoint;
#endif

out vec4 pixel;

#ifdef Shadowed
float sunshine() {
#ifdef SoftShadows
  vec3 a = vec3(vec2(0.9, 0.35) / vec2(textureSize(shadowMap, 0)), 0.0);
  vec3 b = vec3(-a.y, a.x, 0.0);
  return 0.25 * (texture(shadowMap, shadowPoint + a) + texture(shadowMap, shadowPoint - a)
    + texture(shadowMap, shadowPoint + b) + texture(shadowMap, shadowPoint - b));
#else
  return texture(shadowMap, shadowPoint);
#endif
}
#endif

#ifdef Water
vec2 waves(vec2 phase) {
  vec2 t = abs(fract(phase) * 2.0 - 1.0);
  return t * t * (6.0 - 4.0 * t) - 1.0;
}

vec3 rippled(vec3 color) {
  vec2 p = vec2(surfacePoint.x - surfacePoint.z, surfacePoint.x + surfacePoint.z);
  vec2 swell = waves(p.yx * vec2(0.23, 0.17) + time * vec2(0.05, 0.07));
  vec2 chop = waves(p * vec2(0.31, 0.83) + swell * vec2(0.45, 0.55) + time * vec2(0.04, 0.13));
  float crest = chop.y + 0.55 * chop.x + 0.2 * swell.x * swell.y;
  color *= 1.0 + 0.02 * chop.y + 0.14 * smoothstep(1.2, 1.3, crest);
#ifdef Reflections
  vec3 toEye = normalize(eye - surfacePoint);
  color = mix(color, fogColor, clamp(0.5 - 0.55 * toEye.y + 0.05 * swell.x, 0.0, 1.0));

  // Clouds are mirrored from high above, so they slide over the water as the view moves.
  vec2 sky = surfacePoint.xz - toEye.xz * (5.0 / toEye.y) + 0.14 * chop;
  vec2 billows = waves(sky.yx * 0.19);
  vec2 cloud = waves(sky * vec2(0.06, 0.09) + 0.09 * billows + time * vec2(0.008, 0.003));
  color = mix(color, fogColor.bbb * vec3(0.95, 1.1, 1.15), 0.3 * smoothstep(0.6, 1.2, cloud.x + cloud.y));
  color += (sunlight.ggb * 0.55 + 0.1 * skyLight) * smoothstep(1.5, 1.58, crest);
#endif
  return color;
}
#endif

void main() {
  vec3 color = inSun.rgb;
#ifdef Shadowed
  color = mix(inShadow, color, sunshine());
#endif
#ifdef Water
  color = rippled(color);
#endif
#ifdef Blended
  pixel = vec4(min(color, 1.0) * inSun.a, inSun.a);
#else
  pixel = vec4(color, 1.0);
#endif
#ifdef Textured
  // Snow and fog cover the texture as they do the colour beneath it.
  vec4 texel = texture(image, uvAndCover.xy);
  pixel *= mix(texel, texel.aaaa, uvAndCover.z);
#endif
}
