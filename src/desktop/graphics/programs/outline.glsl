// The model's far side, blown up a little.

flat between vec4 ink;

#ifdef VERTEX
uniform vec4 _Outline, _OutlineColor, _line_scale;

const float UNITS_PER_WIDTH = 2.1;
const float FEWEST_PIXELS = 1.5;
const vec3 NIGHT = vec3(0.045, 0.04, 0.11);

void main() {
    mat3x4 toWorld = pose();
    vec4 seen = view * vec4(vec4(position, 1.0) * toWorld, 1.0);
#ifdef HIGHLIGHT
    float width = _line_scale.x * UNITS_PER_WIDTH;
    ink = vec4(_Color.rgb, 1.0) * _Color.a;
#else
    float width = _Outline.x * UNITS_PER_WIDTH;
    ink = vec4(mix(_OutlineColor.rgb + NIGHT + color.rgb * 0.17, fog[0].rgb, fogAt(seen)), 1.0);
#endif
#ifdef FADE
    ink *= color.a * _Color.a;
#endif
    float pixels = width * length(toWorld[0].xyz) * projection[1][1] * frame.y * 0.5 / max((projection * seen).w, 0.01);
    width *= clamp(FEWEST_PIXELS / max(pixels, 1e-6), 1.0, 3.0);
    seen.xyz += mat3(view) * (vec4(outward, 0.0) * toWorld) * width;
    gl_Position = projection * seen;
}
#else
void main() { pixel = ink; }
#endif
