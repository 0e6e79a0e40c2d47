// Meshes that move by themselves: rain, its splashes, lightning and ropes. The last two run along z from -0.5 to 0.5.

between vec2 at;
between vec4 tint;
#ifdef SPLASH
flat between float age;
#endif

#ifdef VERTEX
uniform vec4 _MainTex_ST, _StartSeed, _RopeInt;

float scatter(float seed) { return fract(sin(seed) * 43758.5453) - 0.5; }

void main() {
    vec3 place = position;
    float slack = max(1.0 - 4.0 * place.z * place.z, 0.0);
#if defined(RAIN)
    place.x += sin(frame.z + extra.y) * extra.x * 0.1;
#elif defined(SPLASH)
    age = fract(frame.z / (extra.y * 3.0 + 0.01) + extra.x);
#elif defined(LIGHTNING)
    place.x += scatter(place.z * 91.0 + floor(frame.z * 18.0) * 1.7 + _StartSeed.x) * sqrt(slack) * 1.6;
#elif defined(ROPE)
    place.x += _RopeInt.x * slack * 0.3;
#endif
    vec4 seen = view * vec4(vec4(place, 1.0) * pose(), 1.0);
#ifdef DECAL
    seen.xyz *= 0.995;
#endif
    gl_Position = projection * seen;
    at = uv * _MainTex_ST.xy + _MainTex_ST.zw;
    tint = color * _Color;
    tint.rgb *= tint.a;
}
#else
uniform sampler2D _MainTex;

void main() {
#if defined(SPLASH)
    pixel = tint * (1.0 - age) * max(1.0 - abs(length(at * 2.0 - 1.0) - age * 0.85) / 0.15, 0.0);
#elif defined(LIGHTNING)
    // A white core in a coloured sheath, since light alone is lost on a bright ground.
    float middle = 1.0 - abs(at.x * 2.0 - 1.0);
    pixel = mix(tint, vec4(tint.a), smoothstep(0.45, 0.65, middle)) * smoothstep(0.0, 0.2, middle);
#elif defined(TEXTURED)
    pixel = tint * texture(_MainTex, at);
#else
    pixel = tint * min(2.0 - abs(fract(at.x) * 4.0 - 2.0), 1.0);
#endif
}
#endif
