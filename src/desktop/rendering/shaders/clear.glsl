// All that is see-through, laid over the lit picture. The colour comes out multiplied by its alpha.
in vec3 place;
layout(location = 0, index = 0) out vec4 result;
layout(location = 0, index = 1) out vec4 background; // the share of each colour behind that shows through

vec3 stain = vec3(1);

uniform vec4 manner; // share of the background it hides, least glow, length of a ripple

#if defined(UNLIT)
vec4 shaded(vec3 albedo, float alpha, float z) { return vec4(albedo * max(material.y, manner.y), manner.x) * alpha; }

#elif defined(FILTER)
vec4 shaded(vec3 albedo, float alpha, float z) {
    stain = mix(vec3(1), albedo, alpha);
    return vec4(0);
}

#elif defined(LAYERS)
vec3 lightOf(vec4 c) { return toLinear(c.rgb) * c.a; }

vec4 shaded(vec3 albedo, float alpha, float z) {
    vec3 added = lightOf(layer(layer1, layerPlace[1])) * layerStrength.y + lightOf(layer(layer2, layerPlace[2])) * layerStrength.z;
    return vec4(albedo * alpha * layerStrength.x + added, 0);
}

#elif defined(LIT)
vec4 shaded(vec3 albedo, float alpha, float z) {
    float finish = floor(material.x / 2. + .01);
    vec3 c = lit(place, z, albedo, material.x - 2. * finish, float(finish == 1.), material.y, 1.);
    return vec4(hazed(c, -toEye, z, sat(1. - material.y)), 1) * alpha;
}

#else
// The light that reaches a point from any side, without shadows: enough for what has no face of its own.
vec3 surrounding() {
    vec3 sum = mix(ambient[0], ambient[1], .7) * 1.4 + key[1] * .04;
    for (int i = 0; i < lightCount; i++) {
        vec3 v = lightPlace[i].xyz - place;
        float d2 = dot(v, v), range2 = lightPlace[i].w * lightPlace[i].w, window = sat(1. - d2 / range2);
        float cone = smoothstep(lightCone[i].w, mix(lightCone[i].w, 1., .7), -dot(unit(v), lightCone[i].xyz));
        sum += lightColour[i].rgb * .5 * mix(cone, 1., lightColour[i].w) * window * window / (d2 + .015 * range2);
    }
    return sum;
}

vec3 hueOf(vec3 c) { return c / max(.001, max(c.r, max(c.g, c.b))); }
float glancing() { return pow(1. - sat(dot(n, toEye)), 3.); }

#if defined(GLASS)
vec4 shaded(vec3 albedo, float alpha, float z) {
    float rim = glancing(), cover = sat(alpha + rim * .35 * sat(alpha * 8.));
    vec3 mirrored = studio(reflect(-toEye, n)) * (.1 + .5 * rim) * sat(alpha * 8.);
    stain = mix(vec3(1), hueOf(albedo), alpha);
    return vec4(albedo * (surrounding() * mix(.4, 1., alpha) + material.y) * cover + mirrored, cover);
}

#elif defined(POOL)
float ridge(vec2 p) { return 1. - abs(noise(p) * 2. - 1.); }

vec4 shaded(vec3 albedo, float alpha, float z) {
    vec2 q = (place.xz + place.y * (1. - abs(n.y))) / manner.z;
    vec2 swell = sin(q.yx * 2.3 + seconds * vec2(1.3, 1.1)) + sin(vec2(q.x + q.y, q.x - q.y) * 1.7 - seconds * vec2(.9, 1.2));
    q += swell * .16;
    // Two webs of light drift across each other, and sparkle where they meet.
    float a = ridge(q * 1.2 + seconds * .13), b = ridge(mat2(.8, .6, -.6, .8) * q * 1.7 + 5. - seconds * .17);
    float web = smoothstep(.86, .98, a) * .6 + smoothstep(.88, .99, b) * .35, sparkle = smoothstep(.93, .985, a * b);
    n = normalize(n + vec3(swell.x, 0, swell.y) * .045);
    vec3 r = reflect(-toEye, n), light = surrounding() + material.y;
    float rim = glancing(), cover = sat(alpha + (1. - alpha) * (rim * .7 + web * .2) * sat(alpha * 8.));
    stain = mix(vec3(1), hueOf(albedo), sat(alpha * 1.5)) * (.7 + web * .8);
    vec3 body = (albedo * (.8 + .2 * a + web * .7) + web * .07 + sparkle * .3) * light;
    vec3 mirrored = gradient(normalize(vec3(r.x, abs(r.y), r.z))) * (.04 + .4 * rim);
    return vec4(hazed(body + mirrored, -toEye, z, .6), 1) * cover;
}

#elif defined(JET)
vec4 shaded(vec3 albedo, float alpha, float z) {
    vec2 q = vec2(dot(n.xz, vec2(1.3, .9)) + (place.x + place.z) * 24., place.y * 2.2 + seconds * 4.5);
    float streak = smoothstep(.45, .8, noise(q) * .6 + noise(q * 2.4 + vec2(3, seconds * 3.)) * .4), rim = glancing();
    vec3 c = mix(albedo, vec3(.9, .96, 1), sat(streak * .7 + rim * .5)) * (surrounding() + material.y + .12);
    return vec4(c, 1) * sat(alpha * (.55 + streak * .9 + rim * .6));
}
#endif
#endif

// The cells whose light a later pass reads, a bit for each of the grid's 64 columns and 36 rows, 32 columns to a
// number, and as far round them as those passes read: what lies over the rest of the box that this is drawn in would
// be shaded for nothing.
uniform uint readCells[72];
uniform ivec2 pictureSize;
uniform int readMargin;

// The cell that a pixel falls in, as the cells' pixels are counted when they are drawn. The quotient is taken in floats,
// which a software driver divides eight at a time where it divides whole numbers one by one; it is exact, for a quotient
// short of a whole number by a pixel's share lies far above a float's rounding at these sizes.
int cellOf(int pixel, int pixels, int cells) { return min(int(float(cells * (max(pixel, 0) + 1) - 1) / float(pixels)), cells - 1); }

// The bits of a number from one to another, both included.
uint bitsFrom(int first, int last) {
    if (last < first) return 0u;
    uint count = uint(last - first + 1);
    return (count >= 32u ? 0xffffffffu : (1u << count) - 1u) << uint(first);
}

bool isRead() {
    ivec2 at = ivec2(gl_FragCoord.xy);
    int left = cellOf(at.x - readMargin, pictureSize.x, 64), right = cellOf(at.x + readMargin, pictureSize.x, 64);
    uint low = bitsFrom(left, min(right, 31)), high = bitsFrom(max(left, 32) - 32, right - 32);
    int bottom = cellOf(at.y - readMargin, pictureSize.y, 36), top = cellOf(at.y + readMargin, pictureSize.y, 36);
    for (int y = bottom; y <= top; y++)
        if ((readCells[2 * y] & low | readCells[2 * y + 1] & high) != 0u) return true;
    return false;
}

void main() {
    if (!isRead()) discard;
    vec4 c = paint();
    n = unit(gl_FrontFacing ? normal : -normal);
    toEye = planes.z > 0. ? -camera[2] : unit(camera[3] - place);
    result = min(shaded(toLinear(c.rgb), c.a, dot(place - camera[3], camera[2])), 24.);
    background = vec4(stain, 1) * (1. - result.a);
}
