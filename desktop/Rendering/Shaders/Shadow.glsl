// Depth alone, as the sun sees it.

#ifdef VERTEX
void main() { gl_Position = project(sunViewProjection, worldPlace(placement())); }
#else
void main() {}
#endif
