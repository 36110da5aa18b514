// Lava and water: one pattern of cells, drifting and slowly kneaded.
VARYING vec3 world;
#ifndef LAVA
VARYING vec4 tint;
#endif

#ifdef VERTEX
void main()
{
    world = position;
#ifndef LAVA
    tint = color;
#endif
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
uniform sampler2D picture;

const float TileSize = 34.0;

// As good as a sine to the eye, and far cheaper without a graphics card.
vec2 wave(vec2 turns)
{
    vec2 saw = fract(turns) * 2.0 - 1.0;
    return saw * (1.0 - abs(saw));
}

void main()
{
    vec2 place = (world.xz + world.y * 0.3) / TileSize;
    vec4 cells = texture(picture, place + wave(place.yx * 2.3 + seconds * 0.09) * 0.07 + seconds * 0.006);
#ifdef LAVA
    pixel = vec4(hazed(cells.rgb, world.y), 1.0);
#else
    vec3 surface = mix(tint.rgb * (0.88 + 0.2 * cells.g), vec3(1.0), cells.a * 0.35);
    pixel = vec4(hazed(surface, world.y) * tint.a, tint.a);
#endif
}
#endif
