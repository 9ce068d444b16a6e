// The vertex stages: one triangle over the whole target, or a mesh.
#ifdef SCREEN
out vec2 uv;
void main() {
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.;
    gl_Position = vec4(uv * 2. - 1., 0, 1);
}
#else
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColour;
layout(location = 3) in vec2 vertexMaterial; // gloss + 2 * finish, glow
layout(location = 4) in vec2 vertexUv;
uniform mat4 model[3]; // to the clip volume, to the world, for normals
uniform vec4 tint[2]; // colour; added glow

#ifndef DEPTH
out vec3 normal;
out vec4 colour;
flat out vec2 material;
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
    material = vec2(vertexMaterial.x, max(vertexMaterial.y + tint[1].x, 0.) * peak + peak - 1.);
    normal = mat3(model[2]) * vertexNormal;
#endif
#if defined(TEXTURED) || defined(CLEAR)
    uv = vertexUv;
#endif
#ifdef CLEAR
    place = (model[1] * vec4(vertexPosition, 1)).xyz;
#endif
}
#endif
