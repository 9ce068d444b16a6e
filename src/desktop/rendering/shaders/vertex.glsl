// The vertex stages: one triangle over the whole target, or a mesh.
#ifdef SCREEN
#ifdef GL_ARB_shader_viewport_layer_array
#extension GL_ARB_shader_viewport_layer_array : enable
#endif
out vec2 uv;
void main() {
#ifdef GL_ARB_shader_viewport_layer_array
    // Each copy of the triangle is cut to a rectangle of its own, so that one draw fills several.
    gl_ViewportIndex = gl_InstanceID;
#endif
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.;
    gl_Position = vec4(uv * 2. - 1., 0, 1);
}
#else
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexFacing; // the normal folded onto a square, in steps of 1 / 32767
layout(location = 2) in vec4 vertexColour;
layout(location = 3) in float vertexKind; // gloss in 4095ths, then finish * 4096, then 32768 if it casts no shadow
layout(location = 4) in vec2 vertexUv;
layout(location = 5) in float vertexGlow;
uniform mat4 model[3]; // to the clip volume, to the world, for normals
uniform vec4 tint[2]; // colour; added glow, and 1 where the solid darkens nothing round it

#ifndef DEPTH
out vec3 normal;
out vec4 colour;
flat out vec2 material; // gloss + 2 * finish, below -1 as -1 less that where it darkens nothing round it; glow

// The direction on the octahedron whose corners are the axes, its lower half folded out over the square's corners;
// -32768 on both stands for no normal at all.
vec3 unfolded(vec2 facing) {
    if (facing.x + facing.y < -65535.) return vec3(0);
    vec2 f = facing / 32767.;
    vec3 n = vec3(f, 1. - abs(f.x) - abs(f.y));
    n.xy -= sign(n.xy) * max(-n.z, 0.);
    return normalize(n);
}
#endif
#if defined(TEXTURED) || defined(CLEAR)
out vec2 uv;
#endif
#ifdef CLEAR
out vec3 place;
#endif

void main() {
    gl_Position = model[0] * vec4(vertexPosition, 1);
#ifndef DEPTH
    // A colour too bright to be paint keeps its hue and glows by the excess.
    vec4 tinted = vertexColour * tint[0];
    float peak = max(1., max(tinted.r, max(tinted.g, tinted.b)));
    colour = vec4(tinted.rgb / peak, clamp(tinted.a, 0., 1.));
    float finish = mod(floor(vertexKind / 4096.), 8.), gloss = mod(vertexKind, 4096.) / 4095.;
    material = vec2(gloss + 2. * finish, max(vertexGlow + tint[1].x, 0.) * peak + peak - 1.);
    if (tint[1].y > .5) material.x = -1. - material.x;
    normal = mat3(model[2]) * unfolded(vertexFacing);
#endif
#if defined(TEXTURED) || defined(CLEAR)
    uv = vertexUv;
#endif
#ifdef CLEAR
    place = (model[1] * vec4(vertexPosition, 1)).xyz;
#endif
}
#endif
