// Put before every shader. All geometry arrives in world space, and all output is premultiplied.
#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
#else
#define VARYING in
out vec4 pixel;
#endif

uniform mat4 viewProjection;
uniform vec3 eye;
uniform float seconds;
uniform float hazeScale;
uniform vec3 zenith;
uniform vec3 middle;
uniform vec3 horizon;

// The sky's colour where the line of sight climbs by `rise` for each unit it travels.
vec3 skyColor(float rise)
{
    vec3 low = mix(horizon, middle, smoothstep(0.0, 0.15, rise));
    return mix(low, zenith, clamp(rise * 3.0 - 0.35, 0.0, 1.0));
}

#ifndef VERTEX
// Fades into the sky behind, wholly so at the far plane. Per pixel, since a floor may be two vast triangles.
vec3 hazed(vec3 surface, float height)
{
    float haze = smoothstep(0.1, 1.0, hazeScale / gl_FragCoord.w);
    return mix(surface, skyColor((height - eye.y) * gl_FragCoord.w), haze);
}
#endif
