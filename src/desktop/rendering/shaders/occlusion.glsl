// Darkens corners and the gaps under things, judged from the depth of the picture.
in vec2 uv;
out vec4 result; // openness, distance

#ifdef SAMPLE
uniform float fixedRadius; // 0: in step with the distance
uniform vec2 surfacesSize; // the corner of the depths and normals that holds the picture
const int TAPS = 12;

vec4 pointAt(vec2 at) {
    ivec2 texel = ivec2(clamp(at * surfacesSize - .25, vec2(0), surfacesSize - 1.));
    float z = distanceOf(texelFetch(depths, texel, 0).r);
    return vec4(fromEye((vec2(texel) + .5) / surfacesSize, z), z);
}

void main() {
    vec4 p = pointAt(uv), surface = texelFetch(normals, ivec2(uv * surfacesSize - .25), 0);
#ifdef QUIET
    // Only what darkens nothing round it, drawn over the rest once the rest's shade was reckoned without it.
    if (!(surface.w < 0.)) discard;
#endif
    vec3 n = surface.xyz;
    // Sixteen patterns in a 4 x 4 tile, which the blur averages away exactly.
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    float k = float(cell.x + cell.y * 4), offset = fract(k * .4375 + .03), sum = 0.;
    vec2 spoke = vec2(cos(k * .3927), sin(k * .3927));
    vec2 edge = vec2(length(camera[0]), length(camera[1])) * spreadAt(p.w);
    float radius = fixedRadius > 0. ? fixedRadius : min(edge.y * .25, .6 + p.w * .03);
    vec2 reach = min(radius, edge.y * .4) * .5 / edge;
    for (int i = 0; i < TAPS; i++) {
        float t = (float(i) + offset) / float(TAPS);
        spoke *= GOLDEN;
        vec3 v = pointAt(uv + spoke * reach * (t * (.3 + .7 * t) + .02)).xyz - p.xyz;
        float d2 = dot(v, v) + 1e-8;
        sum += sat((dot(v, n) - p.w * .0006) * inversesqrt(d2) - .1) * sat(1. - d2 / (2. * radius * radius));
    }
    result = vec4(sat(1. - 3. * sum / float(TAPS)), p.w, 0, 1);
}
#endif

#ifdef BLUR
uniform sampler2D source;
uniform vec2 sourceSize; // the corner of the source that holds the picture
void main() {
    ivec2 centre = ivec2(gl_FragCoord.xy), last = ivec2(sourceSize) - 1;
    float z = texelFetch(source, centre, 0).g;
    vec2 sum = vec2(0);
    for (int i = 0; i < 16; i++) {
        vec2 s = texelFetch(source, clamp(centre + ivec2(i & 3, i >> 2) - 2, ivec2(0), last), 0).rg;
        sum += vec2(s.r, 1) * sat(1.5 - abs(s.g - z) / z * 40.);
    }
    result = vec4(sum.x / sum.y, z, 0, 1);
}
#endif
