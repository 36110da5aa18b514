namespace Ninefold.Content.Models.Monsters;

/// <summary>
/// Where a monster's joints are. All monsters have the same bones and dress those that they have a use for, so any
/// clip fits any of them. Soles are at the origin, and the face looks along +Z.
/// </summary>
public sealed record Anatomy
{
    public const string Root = "root";
    public const string Body = "body";

    /// <summary>An upper jaw that opens backward.</summary>
    public const string Lid = "lid";

    public const string Eyes = "eyes";

    /// <summary>A mouth that opens by stretching.</summary>
    public const string Mouth = "mouth";

    /// <summary>Whatever sways on top.</summary>
    public const string Crest = "crest";

    /// <summary>Whatever spins.</summary>
    public const string Rotor = "rotor";

    /// <summary>The stars that circle a beaten monster.</summary>
    public const string Daze = "daze";

    public const string Arm = "arm";
    public const string ArmR = Arm + "R";
    public const string ArmL = Arm + "L";
    public const string Leg = "leg";
    public const string LegR = Leg + "R";
    public const string LegL = Leg + "L";

    /// <summary>The stars are modelled too small to see, so that only the clip that shows them need know of them.</summary>
    public const float DazeGrowth = 500;

    public required Vector3 EyesAt { get; init; }
    public required Vector3 Shoulder { get; init; }
    public Vector3 Waist { get; init; } = new(0, 0.8f, 0);
    public Vector3 Hip { get; init; } = new(0.6f, 0.9f, 0);

    /// <summary>Where the lid turns, if there is one. The eyes then ride on it.</summary>
    public Vector3? Hinge { get; init; }

    public Vector3 MouthAt { get; init; }
    public Vector3 CrestAt { get; init; }
    public Vector3 RotorAt { get; init; }

    public Skeleton ToSkeleton() =>
        new Skeleton()
            .Bone(Root, Vector3.Zero)
            .Bone(Daze, Vector3.Zero)
            .Bone(Body, Waist, Root)
            .Bone(Lid, Hinge ?? Waist, Body)
            .Bone(Eyes, EyesAt, Hinge is null ? Body : Lid)
            .Bone(Mouth, MouthAt, Body)
            .Bone(Crest, CrestAt, Body)
            .Bone(Rotor, RotorAt, Body)
            .Pair(Arm, Shoulder, Body)
            .Pair(Leg, Hip, Root);
}
