// Things beyond the world, which turn with the camera but never come nearer. The first trait picks the look.

PASSED vec4 shade;

#ifdef VERTEX
const float AIR = 0.0, CLOUD = 1.0;

vec3 cloud(vec3 direction) {
  vec3 normal = normalize(mat3(world) * normalAndGlow.xyz);
  float lit = clamp(dot(normal, toSun) * 0.45 + normal.y * 0.3 + 0.62, 0.0, 1.0);
  vec3 byDay = mix(mix(skyColor, vec3(0.84, 0.85, 0.93), 0.7), mix(sunColor, vec3(1.0), 0.72), lit);
  vec3 byNight = skyColor * 1.05 + sunColor * 0.2 * lit;
  return mix(air(direction), mix(byNight, byDay, daylight), 0.88);
}

void main() {
  vec3 place = (world * vec4(positionAndStature.xyz, 1.0)).xyz;
  vec3 direction = normalize(place);
  bool isCloud = materialTraits.x == CLOUD;
  // All lie at the back of the depth range; clouds take the last sliver of it, to hide their own far sides.
  gl_Position = viewProjection * vec4(place, 0.0);
  gl_Position.z = gl_Position.w * (isCloud ? 0.99990 + 0.00006 * length(place) : 0.999995);
  if (materialTraits.x == AIR)
    shade = vec4(air(direction), 1.0);
  else
    shade = isCloud ? vec4(cloud(direction), 1.0) : color * tint;
}
#else
out vec4 pixel;

void main() { pixel = shade; }
#endif
