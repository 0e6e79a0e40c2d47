between vec2 lookUp;
between vec4 paint; // the model's colour, and how much of it the fog lets through
between vec3 glow;
#ifdef FADE
between float opacity;
#endif
#ifdef DISSOLVE
between vec2 grain;
#endif

#ifdef VERTEX
uniform vec4 ambient[3]; // sky, equator, ground
uniform vec4 _FresnelColor, _IlluminatedColor, _IlluminatedColorInt, _RimLight, _RimColor, _Exposure;

const vec2 FULL_LIGHT = vec2(0.05, 0.45);

void main() {
    mat3x4 toWorld = pose();
    vec4 seen = view * vec4(vec4(position, 1.0) * toWorld, 1.0);
    vec3 facing = direction(vec4(normal, 0.0) * toWorld);
    vec3 seenFacing = mat3(view) * facing;
    gl_Position = projection * seen;
    lookUp = mix(seenFacing.xy, FULL_LIGHT, extra.w) * 0.495 + 0.5;

    vec3 around = mix(ambient[1].rgb, facing.y > 0.0 ? ambient[0].rgb : ambient[2].rgb, abs(facing.y));
    vec3 light = mix(min(around + 0.3, 1.0), vec3(1.0), extra.w) * (_Exposure.w > 0.0 ? _Exposure.w : 1.0);
    float haze = fogAt(seen);
    paint = vec4(color.rgb * _Color.rgb * light, 1.0) * (1.0 - haze);

    float edge = dot(seenFacing.xy, seenFacing.xy) * (1.0 - extra.w);
    vec3 rim = _FresnelColor.rgb + _RimColor.rgb * _RimLight.w * max(dot(facing, _RimLight.xyz), 0.0);
    glow = mix(rim * edge * edge + _IlluminatedColor.rgb * _IlluminatedColorInt.x, fog[0].rgb, haze);
#ifdef FADE
    opacity = color.a * _Color.a;
#endif
#ifdef DISSOLVE
    grain = position.xy + position.z;
#endif
}
#else
uniform sampler2D _MatCap, _DissolveTex, _LUT_Tex, _LUT_Blend_Tex;
uniform vec4 _DissolvColor, _DissolvColorThin, _BlendLUT;

// A table is 16 squares side by side: red across each, green up, and blue from square to square.
vec3 graded(sampler2D table, vec3 rgb) {
    vec3 cell = clamp(rgb, 0.0, 1.0) * 15.0;
    vec2 at = (cell.rg + vec2(floor(cell.b) * 16.0, 0.0) + 0.5) / vec2(256.0, 16.0);
    return mix(texture(table, at).rgb, texture(table, at + vec2(1.0 / 16.0, 0.0)).rgb, fract(cell.b));
}

void main() {
    vec4 light = texture(_MatCap, lookUp);
    vec3 rgb = paint.rgb * light.rgb + (1.0 - light.a) * paint.a + glow;
#ifdef DISSOLVE
    float left = _DissolvColor.a - texture(_DissolveTex, fract(grain)).r * 0.999;
    if (left <= 0.0) discard;
    if (left < _DissolvColorThin.x && _DissolvColor.a < 1.0) rgb = _DissolvColor.rgb;
#endif
#if defined(BLAND_LUT_TEXTURE)
    rgb = mix(graded(_LUT_Tex, rgb), graded(_LUT_Blend_Tex, rgb), _BlendLUT.x);
#elif defined(ENABLE_LUT_TEXTURE)
    rgb = graded(_LUT_Tex, rgb);
#endif
#if defined(INVISIBLE)
    pixel = vec4(0.0);
#elif defined(FADE)
    pixel = vec4(rgb, 1.0) * opacity;
#else
    pixel = vec4(rgb, 1.0);
#endif
}
#endif
