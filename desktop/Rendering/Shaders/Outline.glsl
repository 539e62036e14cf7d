// One flat colour, at corners that the processor has already placed in the world; w is 0 at a corner that stays where
// it is, and 1 more than the direction of its shift on the screen at one that is shifted. Traits: unused, how far a
// shift goes in x and y, and the angle between two directions.

flat PASSED vec4 ink;

#ifdef VERTEX
void main() {
  // Drawn a little towards the eye, so that the ground in front of an object does not swallow the line.
  vec3 place = mix(positionAndStature.xyz, eye, 0.02);
  float angle = (positionAndStature.w - 1.0) * materialTraits.w;
  gl_Position = project(viewProjection, place);
  gl_Position.xy += vec2(cos(angle), sin(angle)) * materialTraits.yz * (min(positionAndStature.w, 1.0) * gl_Position.w);
  ink = materialColor;
}
#else
out vec4 pixel;

void main() { pixel = ink; }
#endif
