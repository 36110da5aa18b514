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
float brightness(vec3 color)
{
    return dot(color.rg, vec2(0.35, 0.65));
}

// Finds which way an edge runs from the four diagonal neighbours, and blurs along it: the mean of two bilinear
// samples, less than a pixel either side. Those are weighed out here from the nine pixels around, which costs a
// software GL less than filtering twice.
void main()
{
    ivec2 size = textureSize(picture, 0), here = ivec2(gl_FragCoord.xy);
    ivec2 low = max(here - 1, 0), high = min(here + 1, size - 1);
    vec3 centre = texelFetch(picture, here, 0).rgb;
    vec3 upRight = texelFetch(picture, high, 0).rgb, downLeft = texelFetch(picture, low, 0).rgb;
    vec3 downRight = texelFetch(picture, ivec2(high.x, low.y), 0).rgb;
    vec3 upLeft = texelFetch(picture, ivec2(low.x, high.y), 0).rgb;
    vec3 across = texelFetch(picture, ivec2(low.x, here.y), 0).rgb + texelFetch(picture, ivec2(high.x, here.y), 0).rgb;
    vec3 upDown = texelFetch(picture, ivec2(here.x, low.y), 0).rgb + texelFetch(picture, ivec2(here.x, high.y), 0).rgb;

    float rising = brightness(upRight) - brightness(downLeft);
    float falling = brightness(downRight) - brightness(upLeft);
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 reach = along / (max(abs(along.x), abs(along.y)) + 0.06) * 0.6;
    vec2 share = abs(reach);
    // Both samples take the pixels beside this one in both directions, and the corners on the line they lie on.
    vec3 corners = reach.x * reach.y > 0.0 ? upRight + downLeft : downRight + upLeft;
    vec3 smoothed = centre * (1.0 - share.x) * (1.0 - share.y) + across * 0.5 * share.x * (1.0 - share.y)
        + upDown * 0.5 * (1.0 - share.x) * share.y + corners * 0.5 * share.x * share.y;
    pixel = vec4(smoothed, 1.0);
}
#else
void main()
{
    pixel = texture(picture, place);
}
#endif
#endif
