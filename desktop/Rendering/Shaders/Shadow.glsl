// Depth alone, as the sun sees it.

#ifdef VERTEX
void main() {
#ifdef NEARSHADOWS
  gl_Position = project(nearSunView, worldPlace(placement()));
#else
  gl_Position = project(farSunView, worldPlace(placement()));
#endif
}
#else
void main() {}
#endif
