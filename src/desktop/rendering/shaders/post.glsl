// From light to picture: bloom, the tone curve and smooth edges.
in vec2 uv;
out vec4 result;
uniform sampler2D source;

uniform vec2 used = vec2(1); // the share of the source that holds the picture, from its corner

// Reads a picture round a point, as if it ended where the share of it that holds the picture does.
vec4 tapIn(sampler2D picture, vec2 share, vec2 texels) {
    vec2 size = vec2(textureSize(picture, 0));
    return textureLod(picture, clamp(uv * share + texels / size, .5 / size, share - .5 / size), 0.);
}
vec4 tap(vec2 texels) { return tapIn(source, used, texels); }
vec3 cornersIn(sampler2D picture, vec2 share, float r) {
    return (tapIn(picture, share, vec2(r, r)) + tapIn(picture, share, vec2(-r, r)) + tapIn(picture, share, vec2(r, -r)) + tapIn(picture, share, vec2(-r, -r))).rgb / 4.;
}
vec3 corners(float r) { return cornersIn(source, used, r); }

#if defined(BRIGHT) || defined(BLURS_HERE)
uniform float threshold;
vec3 bright(vec3 c) { return c * smoothstep(threshold, threshold + 1.6, max(c.r, max(c.g, c.b))); }
#endif

#ifdef BRIGHT
#ifdef HALVED
// At half the light's size or less, where a glide's blurs begin: each corner, the mean of four pixels, is judged by
// itself, so that a lamp of a pixel or two is as bright here as it is at the light's size.
void main() {
    result = vec4((bright(tap(vec2(1)).rgb) + bright(tap(vec2(-1, 1)).rgb) + bright(tap(vec2(1, -1)).rgb) + bright(tap(vec2(-1)).rgb)) / 4., 1);
}
#else
void main() { result = vec4(bright(corners(1.)), 1); }
#endif
#endif

#ifdef DOWN
void main() { result = vec4(mix(corners(1.3), tap(vec2(0)).rgb, .3), 1); }
#endif

// A blur with the smaller ones spread over it; at the finest size, the halo. The next smaller blur is spread over it
// here, and the one after that, with all beyond it spread over it already, is read through the taps that spreading it
// twice comes to: no picture between them is drawn and waited for.
#ifdef HALO
uniform sampler2D bright;
uniform float brightCount = 1.; // 2 where the bright picture stands for the finer one too, which was not drawn
uniform sampler2D farther; // two sizes smaller
uniform sampler2D taps; // for each column and then each row, pairs of the texel where a tap lies and its weight
uniform int pairs; // along each side; none where nothing is two sizes smaller
vec3 farAt(float x, float y) { return textureLod(farther, vec2(x, y) / vec2(textureSize(farther, 0)), 0.).rgb; }
vec3 twice(ivec2 here) {
    int columns = textureSize(bright, 0).x;
    vec4 x = texelFetch(taps, ivec2(here.x, 0), 0), y = texelFetch(taps, ivec2(columns + here.y, 0), 0);
    vec3 sum = x.y * (y.y * farAt(x.x, y.x) + y.w * farAt(x.x, y.z)) + x.w * (y.y * farAt(x.z, y.x) + y.w * farAt(x.z, y.z));
    if (pairs < 3) return sum;
    vec2 x3 = texelFetch(taps, ivec2(here.x, 1), 0).xy, y3 = texelFetch(taps, ivec2(columns + here.y, 1), 0).xy;
    return sum + x3.y * (y.y * farAt(x3.x, y.x) + y.w * farAt(x3.x, y.z) + y3.y * farAt(x3.x, y3.x))
        + y3.y * (x.y * farAt(x.x, y3.x) + x.w * farAt(x.z, y3.x));
}
void main() {
    ivec2 here = ivec2(gl_FragCoord.xy);
    vec3 h = corners(.75) + brightCount * texelFetch(bright, here, 0).rgb;
    if (pairs > 0) h += twice(here);
    result = vec4(h, 1);
}
#endif

#ifdef GRADE
uniform sampler2D halo;
uniform float vignette, bloom;

#ifdef BLURS_HERE
// A glide's halo: the bright parts at this pixel, standing for the blurs as large as the picture, then each smaller blur
// read straight, rather than each spread over the next larger in a picture of its own, which the driver would finish
// before the next could read it. Spread that way, the smallest blurs would only be smoother, which a glide does not
// rest long enough to show. The bright parts are the four pixels at this one's corners, fetched as they stand: read
// through the filter, which lands on their middles anyway, each of the light's pixels costs a software driver several
// times as much.
uniform sampler2D blurs[4];
uniform int blurCount; // 3 or 4
uniform float brightCount; // how many blurs the bright parts here stand for
vec3 haloAt() {
    ivec2 here = ivec2(gl_FragCoord.xy), last = ivec2(used * vec2(textureSize(source, 0))) - 1;
    vec3 near = vec3(0);
    for (int i = 0; i < 4; i++) near += texelFetch(source, clamp(here + ivec2(i & 1, i >> 1) * 2 - 1, ivec2(0), last), 0).rgb;
    vec3 h = brightCount * bright(near / 4.) + cornersIn(blurs[0], vec2(1), .75) + cornersIn(blurs[1], vec2(1), .85) + cornersIn(blurs[2], vec2(1), .9);
    return blurCount > 3 ? h + cornersIn(blurs[3], vec2(1), .9) : h;
}
#elif defined(SPREAD_HERE)
// The finest blur of the halo is spread here, where a picture of its own would be no smaller than this one: the halo
// holds the blurs below it, and the bright parts are read where they fall on this pixel.
uniform sampler2D bright;
uniform float brightCount; // 2 where the bright parts stand for the first blur as well as for themselves
uniform int brightAtPixel; // 1 where the bright parts are as large as this picture
vec3 haloAt() {
    vec3 b = brightAtPixel == 1 ? texelFetch(bright, ivec2(gl_FragCoord.xy), 0).rgb : textureLod(bright, uv, 0.).rgb;
    return cornersIn(halo, vec2(1), .75) + brightCount * b;
}
#else
vec3 haloAt() { return textureLod(halo, uv, 0.).rgb; }
#endif

// An S-curve with a long shoulder, so lamps turn yellow before they turn white.
vec3 tone(vec3 c) { return pow(clamp(c * (2.4 * c + .16) / (c * (2.35 * c + .75) + .24), 0., 1.), vec3(1. / 2.2)); }

void main() {
    vec4 light = texelFetch(source, ivec2(gl_FragCoord.xy), 0);
    vec3 c = light.rgb + haloAt() * bloom * light.a;
    float cover = sat(max(light.a, luma(c)));
    c *= pow(vec3(.36, .4, .52), vec3(vignette * smoothstep(.2, .75, length(uv - .5)))) / max(cover, .001);
    result = vec4(mix(vec3(.025, .03, .07), vec3(1), tone(c * 1.1)) + (dither() - .5) / 255., 1) * cover;
}
#endif

#ifdef EDGES
uniform int supersample; // samples each way for a pixel
uniform float spacing; // texels between them

// Below full size, where a detail thinner than a pixel falls into stray dots, they are mended: a program of its own, for
// a software driver runs what a branch leaves out at every pixel all the same, and at full size that would be as many
// taps again as the smoothing's.
#ifdef FETCHED
#define DESPECKLE
#endif

// Blurs along an edge, never across it, which the lightness at the four corners round the point tells.
vec4 smoothed(vec2 at, vec4 l) {
    vec2 along = vec2(l.z + l.w - l.x - l.y, l.x + l.z - l.y - l.w);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + .02), -6., 6.);
    vec4 narrow = (tap(at + along / 6.) + tap(at - along / 6.)) / 2., wide = narrow / 2. + (tap(at + along / 2.) + tap(at - along / 2.)) / 4.;
    bool strayed = luma(wide.rgb) < min(min(l.x, l.y), min(l.z, l.w)) || luma(wide.rgb) > max(max(l.x, l.y), max(l.z, l.w));
    return strayed ? narrow : wide;
}
vec4 smoothed(vec2 at) {
    return smoothed(at, vec4(luma(tap(at - .5).rgb), luma(tap(at + vec2(.5, -.5)).rgb), luma(tap(at + vec2(-.5, .5)).rgb), luma(tap(at + .5).rgb)));
}

void main() {
    vec4 around[9];
#ifdef FETCHED
    // A glide's picture, one sample a pixel and despeckled: the pixel and the eight round it are read once, each as it
    // stands, and the corners between them, where the smoothing reads the lightness, are the means of four.
    ivec2 here = ivec2(gl_FragCoord.xy), last = ivec2(used * vec2(textureSize(source, 0))) - 1;
    for (int i = 0; i < 9; i++) around[i] = texelFetch(source, clamp(here + ivec2(i % 3 - 1, i / 3 - 1), ivec2(0), last), 0);
    vec4 lightness = vec4(
        luma((around[0] + around[1] + around[3] + around[4]).rgb / 4.),
        luma((around[1] + around[2] + around[4] + around[5]).rgb / 4.),
        luma((around[3] + around[4] + around[6] + around[7]).rgb / 4.),
        luma((around[4] + around[5] + around[7] + around[8]).rgb / 4.));
    result = smoothed(vec2(0), lightness);
#else
    vec4 sum = vec4(0);
    for (int i = 0; i < supersample * supersample; i++) sum += smoothed((vec2(i % supersample, i / supersample) - float(supersample - 1) / 2.) * spacing);
    result = sum / float(supersample * supersample);
#ifdef DESPECKLE
    for (int i = 0; i < 9; i++) if (i != 4) around[i] = tap(vec2(i % 3 - 1, i / 3 - 1));
#endif
#endif
#ifdef DESPECKLE
    // A line one pixel thin is as likely a finer one, caught by the coarse grid only here and there, as a line that goes
    // on: it is drawn at half its strength, as a finer picture would average it, to read as a faint line rather than as
    // dashes. Across each way, a pixel darker or brighter than both its neighbours is such a line.
    vec4 left = around[3], right = around[5], below = around[1], above = around[7];
    float c = luma(result.rgb);
    vec2 l = vec2(luma(left.rgb), luma(below.rgb)) - c, r = vec2(luma(right.rgb), luma(above.rgb)) - c;
    vec2 ridge = mix(vec2(0), min(abs(l), abs(r)), greaterThan(l * r, vec2(0)));
    if (max(ridge.x, ridge.y) > 0.) result = mix(result, ridge.x >= ridge.y ? (left + right) / 2. : (below + above) / 2., .5);
    // A dot or a pair darker or brighter than the rest round it is a line or a seam broken up by the coarse grid: it
    // takes the nearest of their colours, while a line that goes on, along or across, keeps its pixels.
    vec4 low = vec4(1e9), lower = low, high = -low, higher = high;
    for (int i = 0; i < 9; i++) {
        if (i == 4) continue;
        vec4 s = around[i];
        low = min(low, max(lower, s));
        lower = min(lower, s);
        high = max(high, min(higher, s));
        higher = max(higher, s);
    }
    result = clamp(result, low, high);
#endif
}
#endif

// A smaller size's finished picture stretched over the frame, each pixel read between the four nearest.
#ifdef STRETCH
void main() { result = tap(vec2(0)); }
#endif

// The light as it was kept, or kept as it is: each pixel as it stands.
#ifdef COPY
void main() { result = texelFetch(source, ivec2(gl_FragCoord.xy), 0); }
#endif
