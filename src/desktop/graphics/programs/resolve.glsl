// Lays a picture of solids, drawn with one sample a pixel, on its target with the stairs of its edges softened. A pixel on an edge
// takes a share of its neighbour across the edge, the more the nearer it lies to the end of its stair, so that a shallow edge
// becomes a ramp. A software renderer pays for every sample a pixel keeps while it draws, and for every filtered read, so this
// reads whole texels and looks only a few of them along the edge.

#ifdef VERTEX
void main() { gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0); }
#else
uniform sampler2D picture;
uniform vec4 area; // x, y, width and height on the target

const float FAINTEST = 0.05, RELATIVE = 0.1; // less contrast than this, or than this share of the brightest, is no edge
const float SPECKS = 0.6; // how far a lone bright or dark pixel is spread into its neighbours
const int LOOKS = 1;
const int REACH[LOOKS] = int[](3);

// Clear counts as half bright, so that an edge against nothing is smoothed too.
float brightness(vec4 colour) { return dot(colour.rgb, vec3(0.299, 0.587, 0.114)) + (1.0 - colour.a) * 0.5; }

vec4 texel(ivec2 at) { return texelFetch(picture, clamp(at, ivec2(0), ivec2(area.zw) - 1), 0); }

// The line between a texel and its neighbour across the edge, some way along it.
float lineAt(ivec2 at, ivec2 along, ivec2 across, int distance) {
    ivec2 there = at + along * distance;
    return (brightness(texel(there)) + brightness(texel(there + across))) * 0.5;
}

void main() {
    ivec2 at = ivec2(gl_FragCoord.xy - area.xy);
    vec4 middle = texel(at), north = texel(at + ivec2(0, 1)), south = texel(at - ivec2(0, 1)), east = texel(at + ivec2(1, 0)), west = texel(at - ivec2(1, 0));
    float m = brightness(middle), n = brightness(north), s = brightness(south), e = brightness(east), w = brightness(west);
    float ne = brightness(texel(at + ivec2(1, 1))), nw = brightness(texel(at + ivec2(-1, 1)));
    float se = brightness(texel(at + ivec2(1, -1))), sw = brightness(texel(at + ivec2(-1, -1)));
    float darkest = min(m, min(min(n, s), min(e, w))), brightest = max(m, max(max(n, s), max(e, w)));
    float contrast = brightest - darkest;

    // Whether the edge lies along a row or a column, and which neighbour is on its other side.
    float acrossRows = abs(nw + sw - 2.0 * w) + 2.0 * abs(n + s - 2.0 * m) + abs(ne + se - 2.0 * e);
    float acrossColumns = abs(nw + ne - 2.0 * n) + 2.0 * abs(w + e - 2.0 * m) + abs(sw + se - 2.0 * s);
    bool lying = acrossRows >= acrossColumns;
    float before = lying ? s : w, after = lying ? n : e;
    bool forward = abs(after - m) >= abs(before - m);
    float other = forward ? after : before;
    vec4 otherColour = lying ? (forward ? north : south) : (forward ? east : west);
    ivec2 across = (lying ? ivec2(0, 1) : ivec2(1, 0)) * (forward ? 1 : -1);
    ivec2 along = lying ? ivec2(1, 0) : ivec2(0, 1);
    float line = (m + other) * 0.5;
    float enough = abs(other - m) * 0.25;

    // The line one texel either way is known already; further on it is looked at until it changes, which ends the stair.
    float backEnd = ((lying ? w : s) + (lying ? (forward ? nw : sw) : (forward ? se : sw))) * 0.5 - line;
    float aheadEnd = ((lying ? e : n) + (forward ? ne : lying ? se : nw)) * 0.5 - line;
    float toBack = 1.0, toAhead = 1.0;
    for (int i = 0; i < LOOKS; i++) {
        bool backOn = abs(backEnd) < enough, aheadOn = abs(aheadEnd) < enough;
        backEnd = backOn ? lineAt(at, -along, across, REACH[i]) - line : backEnd;
        aheadEnd = aheadOn ? lineAt(at, along, across, REACH[i]) - line : aheadEnd;
        toBack = backOn ? float(REACH[i]) : toBack;
        toAhead = aheadOn ? float(REACH[i]) : toAhead;
    }
    float nearEnd = toBack < toAhead ? backEnd : aheadEnd;
    float share = (nearEnd < 0.0) != (m < line) ? 0.5 - min(toBack, toAhead) / (toBack + toAhead) : 0.0;

    float around = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float speck = smoothstep(0.0, 1.0, clamp(abs(around - m) / max(contrast, 1e-4), 0.0, 1.0));
    share = max(share, speck * speck * SPECKS);
    pixel = contrast >= max(FAINTEST, brightest * RELATIVE) ? mix(middle, otherColour, share) : middle;
}
#endif
