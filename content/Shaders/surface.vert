// Every visible surface. The renderer defines LIT, TEXTURED, PRINT and GROUND as the material asks.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 toClip;
uniform mat4 toWorld;
uniform vec4 tint;
uniform vec3 eye;

out vec4 vColor;
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef LIT
out vec3 vNormal;
out vec3 vToEye;
#endif

void main() {
  gl_Position = toClip * vec4(position, 1.0);
  vColor = color.bgra * tint;
#ifdef TEXTURED
  vUv = uv;
#endif
#ifdef LIT
  vNormal = mat3(toWorld) * normal;
  vToEye = eye - (toWorld * vec4(position, 1.0)).xyz;
#endif
}
