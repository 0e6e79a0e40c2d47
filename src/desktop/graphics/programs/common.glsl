// Comes before every program. Whatever can be worked out for each vertex is, since software renderers pay dearly for each pixel.

uniform vec4 frame; // width and height in pixels, game time

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 style; // gray, bright, additive
layout(location = 4) in vec3 normal;
layout(location = 5) in vec3 outward;
layout(location = 6) in vec4 extra; // second uv, bone, flat

// A fading model is drawn twice and must meet its own depth exactly.
invariant gl_Position;

uniform mat4 view, projection;
uniform vec4 fog[2]; // colour; start and 1 / depth
uniform vec4 _Color, _Fog;

#if defined(SKINNED)
uniform vec4 bones[96];
mat3x4 pose() { int i = int(extra.z) * 3; return mat3x4(bones[i], bones[i + 1], bones[i + 2]); }
#elif defined(RIGID)
uniform vec4 bones[3];
mat3x4 pose() { return mat3x4(bones[0], bones[1], bones[2]); }
#else
mat3x4 pose() { return mat3x4(1.0); }
#endif

float fogAt(vec4 seen) { return clamp((seen.z - fog[1].x) * fog[1].y, 0.0, 1.0) * _Fog.x; }

vec3 direction(vec3 v) { return v * inversesqrt(max(dot(v, v), 1e-20)); }
#else
out vec4 pixel;
#endif
