// All lighting is done here, once as if in the sun and once as if in shadow; a pixel only chooses between the two.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 glow;
layout(location = 5) in float sway;
#ifdef Instanced
layout(location = 6) in mat4 world;
layout(location = 10) in vec4 tint;
layout(location = 11) in vec4 highlight;
#else
const mat4 world = mat4(1.0);
const vec4 tint = vec4(1.0);
const vec4 highlight = vec4(0.0);
#endif

uniform vec4 parameters[4];
#define materialColor parameters[0]
#define materialGlow parameters[1].rgb
#define uvScale parameters[2].xy
#define uvOffset parameters[2].zw
#define materialSway parameters[3].x
#define lampsLit parameters[3].y
#define snowCover parameters[3].z

const vec3 snowColor = vec3(0.91, 0.94, 0.99);
const vec3 moonlight = vec3(0.12, 0.19, 0.24);
const vec3 toMoon = vec3(-0.6, 0.78, -0.18);
const vec3 lamplight = vec3(1.0, 0.84, 0.42);

out vec4 inSun;
#ifdef Shadowed
out vec3 inShadow;
out vec3 shadowPoint;
#endif
#ifdef Textured
out vec3 uvAndCover;
#endif
#ifdef Water
out vec3 surfacePoint;
#endif

// Near enough to a sine, from -1 to 1 with a period of 1, and much cheaper.
float wave(float phase) {
  float t = abs(fract(phase) * 2.0 - 1.0);
  return t * t * (6.0 - 4.0 * t) - 1.0;
}

void main() {
  vec3 point = (world * vec4(position, 1.0)).xyz;
  point.xz += vec2(0.9, 0.45) * (sway * materialSway * wave(time * 0.35 - dot(point.xz, vec2(0.16, 0.09))));
  gl_Position = toClip * vec4(point, 1.0);

  vec4 paint = color * tint * materialColor;
  vec3 ownLight = glow.rgb + highlight.rgb + materialGlow;
  float fog = clamp((gl_Position.w - fogStart) / (fogEnd - fogStart), 0.0, 1.0);
  float snowed = 0.0;

#ifdef Unlit
  inSun = vec4(mix(paint.rgb + ownLight, fogColor, fog), paint.a);
#else
  vec3 facing = mat3(world) * normal;
  facing *= inversesqrt(dot(facing, facing) + 1e-12);
#ifndef Water
  // On the ground, whatever is not grass is trodden and still shows through.
  float trodden = step(point.y, 0.06) * clamp((paint.r - paint.g) * 12.0 + 0.5, 0.0, 1.0);
  snowed = snow * snowCover * (0.94 - 0.36 * trodden) * clamp(facing.y * 6.0 - 3.1, 0.0, 1.0);
#endif
  float lamp = glow.a * lampsLit;
  vec3 surface = mix(paint.rgb, snowColor, snowed) * (1.0 - lamp) * (1.0 - fog);
  vec3 added = mix(ownLight + lamplight * lamp, fogColor, fog);
  vec3 ambient = mix(groundLight, skyLight, facing.y * 0.5 + 0.5);
  // The sunlit ground warms the walls that face away from the sun, which would otherwise be a dull grey.
  ambient += sunlight * (0.55 * max(-dot(facing.xz, toSun.xz), 0.0));
  ambient += moonlight * (darkness * max(dot(facing, toMoon), 0.0));
  inSun = vec4(surface * sqrt(ambient + sunlight * max(dot(facing, toSun), 0.0)) + added, paint.a);
#ifdef Shadowed
  inShadow = surface * sqrt(ambient) + added;
  // Looking up a little way off the surface keeps it from shadowing itself.
  shadowPoint = (toShadow * vec4(point + facing * (1.2 * shadowTexel), 1.0)).xyz * 0.5 + 0.5;
#endif
#endif

#ifdef Textured
  uvAndCover = vec3(uv * uvScale + uvOffset, max(snowed, fog));
#endif
#ifdef Water
  surfacePoint = point;
#endif
}
