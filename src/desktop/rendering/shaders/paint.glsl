// A mesh's own colour: that of its vertices under its material's textures.
in vec3 normal;
in vec4 colour;
flat in vec2 material;

#ifdef TEXTURED
in vec2 uv;
uniform sampler2D layer0, layer1, layer2;
uniform vec4 layerPlace[3]; // tiling, offset
uniform vec4 layerStrength;

// Textures are stored top row first.
vec4 layer(sampler2D picture, vec4 place) { return texture(picture, (uv * place.xy + place.zw) * vec2(1, -1) + vec2(0, 1)); }

vec4 paint() {
    vec4 c = colour * layer(layer0, layerPlace[0]);
#ifdef MULTIPLIED
    c.rgb *= mix(vec3(1), layer(layer1, layerPlace[1]).rgb, layerStrength.y);
#endif
    return c;
}
#else
vec4 paint() { return colour; }
#endif
