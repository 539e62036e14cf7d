// One flat colour. Traits: wind, the shift on the screen in x and y, and the angle between the shifts of two copies.

flat PASSED vec4 ink;

#ifdef VERTEX
void main() {
  // Drawn a little towards the eye, so that the ground in front of an object does not swallow the line.
  vec3 place = mix(worldPlace(placement()), eye, 0.02);
  float angle = float(gl_InstanceID) * materialTraits.w;
  gl_Position = project(viewProjection, place);
  gl_Position.xy += vec2(cos(angle), sin(angle)) * materialTraits.yz * gl_Position.w;
  ink = materialColor;
}
#else
out vec4 pixel;

void main() { pixel = ink; }
#endif
