// Lays the mean of each pixel's samples on the target, with one triangle that covers it.

#ifdef VERTEX
void main() { gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0); }
#else
uniform sampler2DMS samples;
uniform vec4 area;

void main() {
    ivec2 at = ivec2(gl_FragCoord.xy - area.xy);
    pixel = (texelFetch(samples, at, 0) + texelFetch(samples, at, 1) + texelFetch(samples, at, 2) + texelFetch(samples, at, 3)) * 0.25;
}
#endif
