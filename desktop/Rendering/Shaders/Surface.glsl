// Vertex colours under the scene's light. Facets are flat, so the vertices work out the colour in shade and what the
// sun adds to it, fog and all, and a pixel has only to ask whether the sun reaches it.
// Traits: wind, the distance by which the mesh has shrunk away, whether it is unlit, whether it is solid.

// A driver that draws with the processor pays on every triangle for each four values passed to the pixels, more than
// for the sums on either side, unless it shades several samples a pixel. So where PACKED says so, a lit surface, which
// passes its place and normal for the fires anyway, leaves the pixels to work out where they look into the shadow map,
// and packs the sunshine into what is left over.
#if defined(LIGHTS) && defined(PACKED)
#define PIXEL_PROBES
#endif

PASSED vec4 shaded;
#ifdef PIXEL_PROBES
PASSED vec4 litPlace;  // w: the red of the sunshine
PASSED vec4 litNormal; // w: its green
PASSED vec4 litPaint;  // w: its blue
#else
#ifdef SHADOWS
PASSED vec3 sunshine;
PASSED vec4 farProbe; // w: how far sunward of the middle of the area, in radii
#endif
#ifdef NEARSHADOWS
PASSED vec3 nearProbe;
#endif
#ifdef LIGHTS
PASSED vec3 litPlace;
PASSED vec3 litNormal;
PASSED vec3 litPaint;
#endif
#endif

// The place in the left half of the shadow map. Looking a little above the surface keeps it from shading itself.
vec3 probe(mat4 sunView, vec3 place, vec3 normal, float texel) {
  vec3 above = place + (normal * 1.3 + toSun * 0.7) * texel;
  return (sunView * vec4(above, 1.0)).xyz * vec3(0.25, 0.5, 1.0) + vec3(0.25, 0.5, 0.0);
}

vec3 nearProbeAt(vec3 place, vec3 normal) { return probe(nearSunView, place, normal, nearTexel); }

vec4 farProbeAt(vec3 place, vec3 normal) {
  return vec4(probe(farSunView, place, normal, farTexel) + vec3(0.5, 0.0, 0.0), dot(place - shadowCenter, toSun) / shadowRadius);
}

#ifdef VERTEX
const float SUN_STRENGTH = 1.5;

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

  // The sky is brighter on one side, which keeps facets apart even in the shade.
  float side = dot(normal, toSun + vec3(toSun.z, 0.0, -toSun.x));
  vec3 inShade = mix(groundAmbient, skyAmbient, normal.y * 0.5 + 0.5) * (1.0 + 0.12 * side);
  vec3 inSun = sqrt(inShade * inShade + sunColor * sunColor * (SUN_STRENGTH * max(dot(normal, toSun), 0.0)));
  vec3 unshaded = paint.rgb * (glow * clear) + haze((place - eye) / range) * (1.0 - clear);

#ifdef SHADOWS
  vec3 lightOfSun = reflected * (inSun - inShade);
#else
  vec3 lightOfSun = vec3(0.0);
  inShade = inSun;
#endif
  vec3 firePaint = mix(paint.rgb, seen, 0.6) * ((1.0 - glow) * clear);
#ifdef PIXEL_PROBES
  litPlace = vec4(place, lightOfSun.r);
  litNormal = vec4(normal, lightOfSun.g);
  litPaint = vec4(firePaint, lightOfSun.b);
#else
#ifdef SHADOWS
  sunshine = lightOfSun;
  farProbe = farProbeAt(place, normal);
#endif
#ifdef NEARSHADOWS
  nearProbe = nearProbeAt(place, normal);
#endif
#ifdef LIGHTS
  litPlace = place;
  litNormal = normal;
  litPaint = firePaint;
#endif
#endif
  shaded = vec4(reflected * inShade + unshaded, max(paint.a, materialTraits.w));
}
#else
out vec4 pixel;
uniform sampler2DShadow shadowMap;

#ifdef PIXEL_PROBES
#define sunshine vec3(litPlace.w, litNormal.w, litPaint.w)
vec4 farProbe;
vec3 nearProbe;
#endif

#ifdef SHADOWS
float sunReach() {
  vec3 at = farProbe.xyz;
#ifdef NEARSHADOWS
  vec2 offCenter = (nearProbe.xy - vec2(0.25, 0.5)) * vec2(4.0, 2.0);
  at = dot(offCenter, offCenter) < 0.95 && nearProbe.z < 1.0 ? nearProbe : at;
#endif
#ifdef SOFTSHADOWS
  vec3 spacing = vec3(0.25, 0.5, 0.5) * (farTexel / shadowRadius);
  float sum = 0.0;
  for (int y = -1; y <= 1; y++)
    for (int x = -1; x <= 1; x++)
      sum += textureLod(shadowMap, at + vec3(x, y, -0.8) * spacing, 0.0);
  return sum / 9.0;
#else
  return textureLod(shadowMap, at, 0.0);
#endif
}
#endif

void main() {
  pixel = shaded;
#if defined(PIXEL_PROBES) && defined(SHADOWS)
  farProbe = farProbeAt(litPlace.xyz, litNormal.xyz);
#ifdef NEARSHADOWS
  nearProbe = nearProbeAt(litPlace.xyz, litNormal.xyz);
#endif
#endif
#ifdef SHADOWS
  // Shadows fade out towards the edge of their area.
  vec3 outwards = (farProbe.xyw - vec3(0.75, 0.5, 0.0)) * vec3(4.0, 2.0, 1.0);
  pixel.rgb += sunshine * max(sunReach(), clamp(dot(outwards, outwards) * 3.3 - 2.2, 0.0, 1.0));
#endif
#ifdef LIGHTS
  vec3 firelight = litPaint.rgb * pointLight(litPlace.xyz, litNormal.xyz);
  // The eye adapts to a fire, which drowns the blue of the night round it.
  pixel.b *= 1.0 - 0.45 * min(firelight.r * 2.0, 1.0);
  pixel.rgb = sqrt(pixel.rgb * pixel.rgb + firelight * firelight);
#endif
}
#endif
