layout(location = 0) in vec3 position;
#ifdef Instanced
layout(location = 6) in mat4 world;
#else
const mat4 world = mat4(1.0);
#endif

void main() {
  gl_Position = toShadow * (world * vec4(position, 1.0));
}
