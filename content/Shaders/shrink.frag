uniform sampler2D picture;

in vec2 vUv;
out vec4 result;

// Drawn at half the size of the picture, each pixel's centre is the corner of four of its pixels, which one filtered
// sample takes in equal shares.
void main() {
  result = textureLod(picture, vUv, 0.0);
}
