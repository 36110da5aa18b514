// Shadow casters, as the sun sees them.
#ifdef VERTEX
void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
void main() {}
#endif
