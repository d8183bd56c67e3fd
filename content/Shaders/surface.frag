uniform sampler2D picture;
uniform sampler2D shadows;
uniform vec2 pixelSize;
uniform vec2 origin;
uniform float shadowStrength;
uniform vec3 toLight;
uniform vec4 keyLight;
uniform vec4 skyLight;
uniform vec4 bounceLight;
uniform vec4 rimLight;
uniform float gloss;
uniform float grey;
uniform vec4 veil;

in vec4 vColor;
#ifdef TEXTURED
in vec2 vUv;
#endif
#ifdef LIT
in vec3 vNormal;
in vec3 vToEye;
#endif

out vec4 result;

const vec3 LUMA = vec3(0.3, 0.59, 0.11);

#ifdef GROUND
// The shadows come softened, and a read between their texels smooths them the rest of the way.
float shadowAt(vec2 uv) {
  return textureLod(shadows, uv, 0.0).r;
}
#endif

// Shadows take least from blue, as they do under an evening sky.
const vec3 SHADE = vec3(1.1, 1.0, 0.8);

void main() {
  vec4 color = vec4(vColor.rgb * vColor.a, vColor.a);
#if defined(PRINT)
  vec4 ink = texture(picture, vUv);
  color.rgb = color.rgb * (1.0 - ink.a) + ink.rgb * color.a;
#elif defined(TEXTURED)
  color *= texture(picture, vUv);
#endif

#ifdef LIT
  vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
  vec3 toEye = normalize(vToEye);
  float key = smoothstep(-0.25, 0.95, dot(normal, toLight));
  vec3 ambient = mix(bounceLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5);
  float facing = clamp(dot(normal, toEye), 0.0, 1.0);
  color.rgb *= ambient + keyLight.rgb * key;
#ifndef GROUND
  float shine = max(dot(normal, normalize(toLight + toEye)), 0.0);
  shine *= shine;
  shine *= shine;
  shine *= shine;
  shine *= shine;
  float edge = 1.0 - facing;
  color.rgb += (keyLight.rgb * shine * shine * gloss + rimLight.rgb * edge * edge * edge) * color.a;
#endif
#endif

#if defined(GROUND) && !defined(SHADELESS)
  color.rgb *= 1.0 - SHADE * shadowStrength * shadowAt((gl_FragCoord.xy - origin) * pixelSize);
#endif

#ifndef PLAIN
  color.rgb = mix(color.rgb, vec3(dot(color.rgb, LUMA)), grey);
  color.rgb = mix(color.rgb, veil.rgb * color.a, veil.a);
#endif

  result = color;
}
