/*
 * Sends the park pilot to one ride's platform instead of its usual goal, while the inherited play
 * still decides when to hide.
 */
using Ninefold.Game.Modes.RainbowFriend.Rides;

namespace Ninefold.Playtest.Pilots;

/// <summary>Sneaks to the platform of one of the park's rides.</summary>
public sealed class RidePilot(PartType ride) : ParkPilot
{
    const float OnPlatform = 1.5f;

    /// <summary>
    /// First throws when the scene holds no ride of that type.
    /// </summary>
    public static Xediendung Find(PartType ride) => Scenes.FindAll<Xediendung>().First(each => each._partType == ride);

    public static bool IsAt(PartType ride) => DistanceTo(PlatformOf(ride)) < OnPlatform;

    protected override Vector3 Goal() => PlatformOf(ride);

    static Vector3 PlatformOf(PartType ride) => Find(ride).Object.FindInChildren<PartTrigger>()!.Transform.Position;
}
