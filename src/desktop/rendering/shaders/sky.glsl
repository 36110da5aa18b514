// Fills whatever the scene left empty.
VARYING vec3 ray;

#ifdef VERTEX
uniform mat4 screenToRay;

void main()
{
    ray = (screenToRay * vec4(position.xy, 1.0, 0.0)).xyz;
    gl_Position = vec4(position.xy, 1.0, 1.0);
}
#else
uniform float stars;

// Space is cut into cubes, and some of those that the unit sphere passes through hold a star.
float starlight(vec3 direction)
{
    vec3 place = direction * 70.0;
    vec3 dice = fract(floor(place) * vec3(0.1031, 0.1130, 0.0973));
    dice += dot(dice, dice.yxz + 33.33);
    dice = fract((dice.xxy + dice.yxx) * dice.zyx);
    float spot = max(1.0 - length(fract(place) - 0.25 - dice * 0.5) * 4.2, 0.0);
    float twinkle = 0.6 + abs(fract(seconds * 0.3 + dice.y * 9.0) - 0.5);
    return spot * 2.0 * twinkle * step(0.6, fract(dice.x * 17.0)) * clamp(direction.y * 14.0, 0.0, 1.0);
}

void main()
{
    vec3 sky = skyColor(ray.y);
#ifdef STARRY
    sky += starlight(normalize(ray)) * stars;
#endif
    pixel = vec4(sky, 1.0);
}
#endif
