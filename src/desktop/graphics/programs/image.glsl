// The steps of the full-screen effects.

between vec2 at;

#ifdef VERTEX
void main() {
    gl_Position = vec4(position, 1.0);
    at = uv;
}
#else
uniform sampler2D _MainTex, _Bloom;
uniform vec4 _VignettePower;
uniform vec4 _Parameter; // blur width, nothing, threshold, intensity

void main() {
    pixel = texture(_MainTex, at);
#if defined(VIGNETTE)
    vec2 off = at - 0.5;
    pixel.rgb *= max(1.0 - dot(off, off) * _VignettePower.x, 0.0);
#elif defined(ADD_BLOOM)
    pixel.rgb += texture(_Bloom, at).rgb;
#elif defined(THRESHOLD)
    pixel = max(pixel - _Parameter.z, 0.0) * _Parameter.w;
#else
#ifdef VERTICAL
    vec2 reach = vec2(0.0, _Parameter.x / frame.y);
#else
    vec2 reach = vec2(_Parameter.x / frame.x, 0.0);
#endif
    pixel = pixel * 0.3 + (texture(_MainTex, at + reach * 1.33) + texture(_MainTex, at - reach * 1.33)) * 0.35;
#endif
}
#endif
