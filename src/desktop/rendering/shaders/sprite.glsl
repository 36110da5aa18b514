// Unlit pictures and plain triangles. The normal carries the place in the picture.
VARYING vec2 place;
VARYING vec4 tint;

#ifdef VERTEX
void main()
{
    place = normal.xy;
    tint = vec4(color.rgb * color.a, color.a);
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
uniform sampler2D picture;

void main()
{
    pixel = texture(picture, place) * tint;
}
#endif
