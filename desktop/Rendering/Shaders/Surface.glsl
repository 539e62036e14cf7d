// Vertex colours under the scene's light. Facets are flat, so the vertices work out the colour in shade and what the
// sun adds to it, fog and all, and a pixel has only to ask whether the sun reaches it.
// Traits: wind, the distance by which the mesh has shrunk away, whether it is unlit, whether it is solid.

PASSED vec4 shaded;
#ifdef SHADOWS
PASSED vec3 sunshine;
PASSED vec3 shadowPlace;
#endif

#ifdef VERTEX
const float SUN_STRENGTH = 1.55;

void main() {
  mat4 toWorld = placement();
  vec3 place = worldPlace(toWorld);
  vec3 normal = normalize(mat3(toWorld) * normalAndGlow.xyz);
  float range = distance(place, eye);
  place.y -= positionAndStature.w * clamp((range / materialTraits.y - 0.7) / 0.3, 0.0, 1.05);
  gl_Position = project(viewProjection, place);

  vec4 paint = color * tint * materialColor;
  float glow = max(normalAndGlow.w, materialTraits.z);
  float clear = clarity(range * (1.0 - 0.6 * glow));
  // Moonlight drains colours.
  vec3 seen = mix(vec3(dot(paint.rgb, vec3(0.35, 0.5, 0.15))), paint.rgb, 0.55 + 0.45 * daylight);
  vec3 reflected = seen * ((1.0 - glow) * clear);

  vec3 ambient = mix(groundAmbient, skyAmbient, normal.y * 0.5 + 0.5) * (1.0 + 0.14 * dot(normal, toSun.zyx * vec3(1, 0, -1) + toSun));
  vec3 inShade = ambient;
#ifdef LIGHTS
  vec3 fire = pointLight(place, normal);
  inShade = sqrt(ambient * ambient + fire * fire);
#endif
  vec3 inSun = sqrt(inShade * inShade + sunColor * sunColor * (SUN_STRENGTH * max(dot(normal, toSun), 0.0)));
  vec3 unshaded = paint.rgb * (glow * clear) + haze((place - eye) / range) * (1.0 - clear);

#ifdef SHADOWS
  // Shadows fade out towards the edge of their area.
  float beyond = smoothstep(0.8, 0.98, distance(place, shadowCenter) / shadowRadius);
  inShade = mix(inShade, inSun, beyond);
  sunshine = reflected * (inSun - inShade);
  // Looking a little above the surface keeps it from shading itself.
  vec3 probe = place + (normal * 1.3 + toSun * 0.7) * shadowTexel;
  shadowPlace = (sunViewProjection * vec4(probe, 1.0)).xyz * vec3(0.5, 0.5, 1.0) + vec3(0.5, 0.5, 0.0);
#else
  inShade = inSun;
#endif
  shaded = vec4(reflected * inShade + unshaded, max(paint.a, materialTraits.w));
}
#else
out vec4 pixel;
uniform sampler2DShadow shadowMap;

#ifdef SHADOWS
float sunReach() {
#ifdef SOFTSHADOWS
  float sum = 0.0;
  for (int y = -1; y <= 1; y++)
    for (int x = -1; x <= 1; x++)
      sum += texture(shadowMap, shadowPlace + vec3(x, y, -0.8) * (0.5 * shadowTexel / shadowRadius));
  return sum / 9.0;
#else
  return textureLod(shadowMap, shadowPlace, 0.0);
#endif
}
#endif

void main() {
  pixel = shaded;
#ifdef SHADOWS
  pixel.rgb += sunshine * sunReach();
#endif
}
#endif
