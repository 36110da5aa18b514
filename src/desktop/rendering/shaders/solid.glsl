// Meshes in sun and shade. A vertex without a normal is unlit.
//
// A software GL works out every vector handed on to the pixels for each triangle it sets up, and the triangles are
// many. So the sun's light is kept apart from the shade only where a shadow may fall on it, and the coverage only
// where the mesh is blended: a mesh drawn whole out of the sun's shadows hands on one vector, its colour and height.
#ifdef BLENDED
VARYING vec4 shaded;
#else
VARYING vec3 shaded;
#endif
#ifdef SHADOWED
VARYING vec3 sunlit;
VARYING vec3 shadowPlace;
#endif
#ifdef SEE_THROUGH
VARYING vec3 world;
#else
VARYING float height;
#endif

#ifdef VERTEX
uniform vec3 toSun;
uniform vec3 sunlight;
uniform vec3 ambientAbove;
uniform vec3 ambientBelow;
uniform mat4 sunProjection;

const float ShadowLift = 0.05;

void main()
{
    // A normal arrives with its longest part one, or as none; some GLs read none as a hair over zero.
    bool isLit = dot(normal, normal) > 0.25;
    vec3 facing = isLit ? normalize(normal) : vec3(0.0);
    vec3 ambient = isLit ? mix(ambientBelow, ambientAbove, facing.y * 0.5 + 0.5) : vec3(1.0);
    vec3 lit = color.rgb * ambient, inSun = color.rgb * sunlight * max(dot(facing, toSun), 0.0);
#ifdef SHADOWED
    sunlit = inSun;
    shadowPlace = (sunProjection * vec4(position + facing * ShadowLift, 1.0)).xyz * 0.5 + 0.5;
#else
    lit += inSun;
#endif
#ifdef BLENDED
    shaded = vec4(lit, color.a);
#else
    shaded = lit;
#endif
#ifdef SEE_THROUGH
    world = position;
#else
    height = position.y;
#endif
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
uniform sampler2DShadow shadowMap;
uniform float lavaLevel;
uniform vec4 sightLine;  // direction to the subject, and how far along it scenery gives way
uniform vec4 sightFloor; // the plane through the eye and the subject's feet
uniform float sightSpread;
uniform float sightLowest;
uniform float sightCrowding; // how near the eye scenery gives way wherever it lies

const vec3 LavaGlow = vec3(1.0, 0.45, 0.2);
const float GlowHeight = 2.6;

const float CrowdingFade = 2.0; // how softly scenery near the eye gives way

#ifdef SEE_THROUGH
float dither(vec2 place)
{
    vec2 fine = floor(place), coarse = floor(place * 0.5);
    return fract(fine.x * 0.5 + fine.y * fine.y * 0.75) + fract(coarse.x * 0.5 + coarse.y * coarse.y * 0.75) * 0.25;
}

// From 0 to 1: how squarely this pixel stands in front of the subject.
float obstruction()
{
    vec3 offset = world - eye;
    float along = dot(offset, sightLine.xyz);
    float aside = length(offset - sightLine.xyz * along) / max(along * sightSpread, 1e-3);
    float raised = min(dot(sightFloor, vec4(world, 1.0)), world.y - sightLowest);
    float inCone = clamp((1.0 - aside) * 3.0, 0.0, 1.0) * clamp(min(raised, sightLine.w - along) * 6.0, 0.0, 1.0);
    // Up here a slope that rises towards the camera is in the way too, and only the subject's own floor stays.
    float crowding = clamp((sightCrowding - length(offset)) / CrowdingFade, 0.0, 1.0);
    return max(inCone, crowding * clamp((world.y - sightLowest) * 6.0, 0.0, 1.0));
}
#endif

void main()
{
#ifdef SEE_THROUGH
    if (obstruction() * 0.9 > dither(gl_FragCoord.xy) + 0.03)
        discard;
    float height = world.y;
#endif
    vec3 lit = shaded.rgb;
#ifdef SHADOWED
    vec2 offCentre = abs(shadowPlace.xy - 0.5);
    float beyondMap = clamp(max(offCentre.x, offCentre.y) * 12.0 - 5.0, 0.0, 1.0);
    lit += sunlit * max(texture(shadowMap, shadowPlace), beyondMap);
#endif
    float glow = max(1.0 - abs(height - lavaLevel) / GlowHeight, 0.0);
    vec3 surface = hazed(mix(lit, LavaGlow, glow * glow * 0.8), height);
#ifdef BLENDED
    pixel = vec4(surface * shaded.a, shaded.a);
#else
    pixel = vec4(surface, 1.0);
#endif
}
#endif
