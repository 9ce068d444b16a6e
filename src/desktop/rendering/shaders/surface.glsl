// Solid surfaces leave their colour, glow, normal and finish for the light to find.
layout(location = 0) out vec4 colourAndGlow;
layout(location = 1) out vec4 normalAndFinish;

void main() {
    vec4 c = paint();
#ifdef TEXTURED
    if (c.a < .5 * colour.a) discard;
#endif
    colourAndGlow = vec4(c.rgb, sqrt(material.y / MAX_GLOW));
    normalAndFinish = vec4(unit(gl_FrontFacing ? normal : -normal), material.x);
}
