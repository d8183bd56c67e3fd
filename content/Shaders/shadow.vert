// A model pressed onto the ground along the light. The higher a part, the fainter its shadow.
layout(location = 0) in vec3 position;

uniform mat4 toClip;
uniform mat4 toWorld;
uniform vec3 toLight;
uniform float groundHeight;

out vec4 vColor;

const float FADE_PER_METRE = 0.16;

void main() {
  vec3 world = (toWorld * vec4(position, 1.0)).xyz;
  float height = max(world.y - groundHeight, 0.0);
  gl_Position = toClip * vec4(world - toLight * (height / toLight.y), 1.0);
  vColor = vec4(1.0 / (1.0 + height * FADE_PER_METRE));
}
