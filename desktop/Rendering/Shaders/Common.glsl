// Comes before every other shader. Colours are display colours throughout; light is summed as their squares.

layout(std140) uniform FrameUniforms {
  mat4 viewProjection;
  mat4 nearSunView;
  mat4 farSunView;
  vec3 eye;
  float clock;
  vec3 toSun;
  float daylight;
  vec3 sunColor;
  vec3 skyAmbient;
  vec3 groundAmbient;
  vec3 fogColor;
  float fogDensity;
  vec3 skyColor;
  vec3 shadowCenter;
  float shadowRadius;
  float nearTexel;
  float farTexel;
};

#ifdef LIGHTS
// The lights of the frame that reach the batch being drawn, LIGHTS of them, as any other would add nothing to its
// pixels. A driver that draws with the processor pays for every light that a shader might look at, whether it shines
// there or not, so each count of lights has a program of its own.
uniform vec4 lightPlaceAndFalloff[LIGHTS];
uniform vec4 lightColor[LIGHTS];
#endif

// The colour of the air at the horizon, warmer towards the sun.
vec3 haze(vec3 direction) {
  float sunward = max(dot(direction, toSun), 0.0);
  return fogColor + sunColor * vec3(0.17, 0.09, -0.03) * sunward * sunward * daylight;
}

// Haze at the horizon, the sky's tint a little above it, and a deeper shade of that overhead.
vec3 air(vec3 direction) {
  float height = max(direction.y, 0.0);
  vec3 overhead = skyColor * mix(vec3(0.62, 0.64, 0.78), vec3(0.56, 0.76, 0.97), daylight);
  vec3 clear = mix(skyColor, overhead, smoothstep(0.08, 0.75, height));
  return mix(haze(direction), clear, 1.0 - exp(-height * 7.0));
}

// The share of a colour that is left after it has come a distance through the fog.
float clarity(float range) {
  float depth = range * fogDensity;
  return exp(-depth * (0.55 + 0.45 * depth));
}

#ifdef LIGHTS
// The light of fires and lamps. It wraps a little round what it falls on, as they are not points.
vec3 pointLight(vec3 place, vec3 normal) {
  vec3 sum = vec3(0.0);
  for (int i = 0; i < LIGHTS; i++) {
    vec3 toLight = lightPlaceAndFalloff[i].xyz - place;
    float range = sqrt(dot(toLight, toLight) + 0.01);
    float reach = max(1.0 - range * lightPlaceAndFalloff[i].w, 0.0);
    float facing = max(dot(normal, toLight) / range * 0.6 + 0.4, 0.0);
    sum += lightColor[i].rgb * (reach * reach * facing);
  }
  return sum * vec3(2.3, 2.2, 2.2);
}
#endif

#ifdef VERTEX

layout(location = 0) in vec4 positionAndStature;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 skin;
layout(location = 4) in mat4 world;
layout(location = 8) in vec4 tint;

uniform vec4 materialColor;
uniform vec4 materialTraits;

#ifdef SKINNED
uniform vec4 bones[4 * MAX_BONES];

mat4 bone(float packedIndex) {
  int row = 4 * int(packedIndex * 255.0 + 0.5);
  return mat4(bones[row], bones[row + 1], bones[row + 2], bones[row + 3]);
}

mat4 placement() { return bone(skin.x) * (1.0 - skin.z) + bone(skin.y) * skin.z; }
#else
mat4 placement() { return world; }
#endif

// Where the vertex is in the world, once the wind has had its way. OutlineShape places an outline's corners on the
// processor in the same way, with placement(), so the two change together.
vec3 worldPlace(mat4 toWorld) {
  vec3 place = (toWorld * vec4(positionAndStature.xyz, 1.0)).xyz;
  float phase = clock * 0.25 - (place.x + place.z) * 0.03;
  vec2 saw = abs(fract(vec2(phase, phase * 2.3 + place.x * 0.11)) * 2.0 - 1.0);
  vec2 gust = saw * saw * (3.0 - 2.0 * saw) - 0.5;
  place.xz += vec2(gust.x * 1.6 + gust.y * 0.5, gust.x + gust.y * 0.7) * (materialTraits.x * positionAndStature.w);
  return place;
}

// The engine's depth runs from 0 to 1, and OpenGL's from -1.
vec4 project(mat4 projection, vec3 place) {
  vec4 clip = projection * vec4(place, 1.0);
  return vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
}

#endif
