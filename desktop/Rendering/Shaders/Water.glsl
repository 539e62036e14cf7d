// A level surface whose ripples mirror the sky and catch the sun.

PASSED vec4 depths;
PASSED vec3 place;

#ifdef VERTEX
void main() {
  place = (world * vec4(positionAndStature.xyz, 1.0)).xyz;
  gl_Position = project(viewProjection, place);
  depths = color * tint * materialColor;
  depths.rgb *= sqrt(skyAmbient * skyAmbient + sunColor * sunColor * toSun.y);
}
#else
out vec4 pixel;

// The slope of a train of waves.
vec2 waves(vec2 at, vec2 heading, float speed) { return heading * sin(dot(at, heading) + clock * speed) / dot(heading, heading); }

void main() {
  float range = distance(place, eye);
  vec3 sight = (place - eye) / range;
  vec2 swell = waves(place.xz, vec2(0.9, 0.5), 0.9) + waves(place.xz, vec2(-0.6, 1.3), 1.1);
  vec2 bent = place.xz + swell * 0.45;
  vec2 slope = swell * 0.5 + waves(bent, vec2(2.6, -1.7), 1.7) * 2.0 + waves(bent, vec2(1.9, 4.1), 2.3) * 2.4;
  // Far ripples would only shimmer.
  vec3 normal = normalize(vec3(slope.x, 20.0 + range * 0.5, slope.y));
  vec3 mirrored = reflect(sight, normal);

  float glancing = 1.0 - abs(dot(sight, normal));
  float mirror = 0.08 + 0.6 * glancing * glancing * glancing * glancing;
  float glint = smoothstep(0.988, 0.995, dot(mirrored, toSun));
  float crest = smoothstep(1.25, 1.4, slope.x + slope.y) * 0.1;
  vec3 surface = mix(depths.rgb, mix(fogColor, skyColor, clamp(mirrored.y * 4.0, 0.0, 1.0)), mirror) + sunColor * (glint * 0.7 + crest);
#ifdef LIGHTS
  surface += pointLight(place, normal) * 0.2;
#endif
  pixel = vec4(mix(haze(sight), surface, clarity(range)), depths.a + min(depths.a * 2.0, 1.0) * (1.0 - depths.a) * max(mirror, glint));
}
#endif
