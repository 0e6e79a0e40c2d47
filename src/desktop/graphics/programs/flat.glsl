// Everything unlit: widgets, particles, skies and decals.

#if defined(TEXTURED) && !defined(PLAIN)
#define SAMPLES
between vec2 at;
flat between vec2 look; // gray, bright
#endif
between vec4 tint;
#ifdef CLIPPED
between vec4 inside;
#endif

const float BRIGHTENING = 0.12;

vec3 styled(vec4 rgba, vec2 how) { return mix(rgba.rgb, vec3(dot(rgba.rgb, vec3(0.3, 0.59, 0.11))), how.x) + how.y * BRIGHTENING * rgba.a; }

#ifdef VERTEX
uniform vec4 _MainTex_ST;
uniform vec4 clip[2]; // corners; 1 / softness

void main() {
    vec3 world = vec4(position, 1.0) * pose();
    vec4 seen = view * vec4(world, 1.0);
#ifdef DECAL
    // Towards the eye, so that it stays where it is on the screen yet clears the ground.
    seen.xyz *= projection[3][3] == 0.0 ? 0.995 : 1.0;
#endif
#ifdef SILHOUETTE
    // Only what hides the model from well in front counts, not its own limbs.
    seen.xyz -= direction(seen.xyz);
#endif
    gl_Position = projection * seen;
#ifdef SKY
    gl_Position.z = gl_Position.w * 0.99999;
#endif

#ifdef PLAIN
    tint = _Color;
#else
    tint = color * _Color;
#endif
    tint.rgb = mix(tint.rgb, fog[0].rgb, fogAt(seen)) * tint.a;
    vec2 how = style.xy;
#ifdef GRAY
    how.x = 1.0;
#endif
#ifdef SAMPLES
    at = uv * _MainTex_ST.xy + _MainTex_ST.zw;
    look = how;
#else
    tint.rgb = styled(tint, how);
#endif
#ifdef ADDITIVE
    tint.a = 0.0;
#else
    tint.a *= 1.0 - style.z;
#endif
#ifdef CLIPPED
    inside = vec4(world.xy - clip[0].xy, clip[0].zw - world.xy) * clip[1];
#endif
}
#else
uniform sampler2D _MainTex, _AlphaTex;

void main() {
    pixel = tint;
#ifdef SAMPLES
    vec4 texel = texture(_MainTex, at);
#ifdef SOLID
    texel.a = 1.0;
#endif
#ifdef MASK
    texel *= texture(_AlphaTex, at).a;
#endif
    pixel *= texel;
    pixel.rgb = styled(pixel, look);
#endif
#ifdef CLIPPED
    vec2 nearest = min(inside.xy, inside.zw);
    pixel *= clamp(min(nearest.x, nearest.y), 0.0, 1.0);
#endif
}
#endif
