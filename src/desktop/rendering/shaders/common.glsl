// Shared by every fragment shader. All lengths are in metres.
uniform vec3 camera[4]; // right and up (scaled to the frame's edge), forward, eye
uniform vec4 planes; // near, far, 1 if the lens is orthographic
uniform sampler2D depths, normals;

const float MAX_GLOW = 16.;

float sat(float x) { return clamp(x, 0., 1.); }
float luma(vec3 c) { return dot(c, vec3(.3, .59, .11)); }
vec3 unit(vec3 v) { return v * inversesqrt(dot(v, v) + 1e-20); }
vec3 toLinear(vec3 c) { return c * (c * (c * .3053 + .6822) + .0125); }
vec3 aside(vec2 uv) { return camera[0] * (uv.x * 2. - 1.) + camera[1] * (uv.y * 2. - 1.); }
float spreadAt(float z) { return mix(z, 1., planes.z); }
vec3 rayThrough(vec2 uv) { return camera[2] + aside(uv) * (1. - planes.z); }
vec3 fromEye(vec2 uv, float z) { return camera[2] * z + aside(uv) * spreadAt(z); }
float dither() { return fract(52.9829 * fract(dot(gl_FragCoord.xy, vec2(.0671106, .0058372)))); }

float distanceOf(float depth) {
    float span = depth * (planes.y - planes.x);
    return planes.z > 0. ? planes.x + span : planes.x * planes.y / (planes.y - span);
}

// Multiplying by this steps a direction round by the golden angle, which spreads samples evenly over a disc.
const mat2 GOLDEN = mat2(-.737369, .675490, -.675490, -.737369);
