// Shadow casters, as the sun sees them; or the scenery's own depth, copied back over the patches that they covered.
#ifdef VERTEX
void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
#ifdef COPY
uniform sampler2D kept;

void main()
{
    gl_FragDepth = texelFetch(kept, ivec2(gl_FragCoord.xy), 0).r;
}
#else
void main() {}
#endif
#endif
