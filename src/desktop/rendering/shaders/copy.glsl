// Lays a picture over the whole target, softening its jagged edges if asked.
VARYING vec2 place;

#ifdef VERTEX
void main()
{
    place = position.xy * 0.5 + 0.5;
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
uniform sampler2D picture;

#ifdef SMOOTHED
float brightness(ivec2 at)
{
    return dot(texelFetch(picture, at, 0).rg, vec2(0.35, 0.65));
}

// Finds which way an edge runs from four neighbours, and blurs along it.
void main()
{
    ivec2 size = textureSize(picture, 0);
    ivec2 low = max(ivec2(gl_FragCoord.xy) - 1, 0), high = min(ivec2(gl_FragCoord.xy) + 1, size - 1);
    float rising = brightness(high) - brightness(low);
    float falling = brightness(ivec2(high.x, low.y)) - brightness(ivec2(low.x, high.y));
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 reach = along / (max(abs(along.x), abs(along.y)) + 0.06) * 0.6 / vec2(size);
    pixel = vec4((textureLod(picture, place + reach, 0.0).rgb + textureLod(picture, place - reach, 0.0).rgb) * 0.5, 1.0);
}
#else
void main()
{
    pixel = texture(picture, place);
}
#endif
#endif
