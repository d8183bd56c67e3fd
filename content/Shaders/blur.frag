uniform sampler2D picture;
uniform vec2 pixelSize;

in vec2 vUv;
out vec4 result;

// Four samples, each between four pixels, make a soft three by three.
void main() {
  vec2 reach = pixelSize * 0.6;
  result = vec4(0.25 * (
    textureLod(picture, vUv + reach, 0.0).r +
    textureLod(picture, vUv - reach, 0.0).r +
    textureLod(picture, vUv + vec2(reach.x, -reach.y), 0.0).r +
    textureLod(picture, vUv - vec2(reach.x, -reach.y), 0.0).r));
}
