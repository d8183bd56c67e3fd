// The back of a model, pushed outwards by a fixed width on the screen.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;

uniform mat4 toClip;
uniform vec2 width;
uniform vec4 tint;

out vec4 vColor;

void main() {
  gl_Position = toClip * vec4(position, 1.0);
  vec2 outwards = (toClip * vec4(normal, 0.0)).xy / width;
  gl_Position.xy += outwards / max(length(outwards), 1e-6) * width * gl_Position.w;
  vColor = tint;
}
