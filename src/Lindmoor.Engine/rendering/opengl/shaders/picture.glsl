// Comes before every shader. PictureUniforms fills it, field for field.
layout(std140) uniform Picture {
  mat4 toClip;
  mat4 toShadow;
  vec3 eye;
  float time;
  vec3 toSun;
  float shadowTexel;
  vec3 sunlight;
  float snow;
  vec3 skyLight;
  float fogStart;
  vec3 groundLight;
  float fogEnd;
  vec3 fogColor;
  float darkness;
};
