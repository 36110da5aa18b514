namespace Ninefold.Content.Models.Characters;

/// <summary>The frame that every two-legged character shares: 5.2 tall, soles at the origin, facing +Z.</summary>
public static class Humanoid
{
    public const string Root = "root";
    public const string Hips = "hips";
    public const string Body = "body";
    public const string Head = "head";
    public const string Eyes = "eyes";
    public const string Mouth = "mouth";
    public const string Arm = "arm";
    public const string ArmR = Arm + "R";
    public const string ArmL = Arm + "L";
    public const string Leg = "leg";
    public const string LegR = Leg + "R";
    public const string LegL = Leg + "L";

    /// <summary>Where the front of the head is.</summary>
    public const float FaceZ = 0.95f;

    /// <summary>Where the front of the shirt is; its back is as far the other way.</summary>
    public const float ChestZ = 0.55f;

    public static readonly Vector3 HeadCenter = new(0, 3.95f, 0);
    public static readonly Vector3 HeadSize = new(2.25f, 1.95f, 2 * FaceZ);
    public static readonly Vector3 ChestCenter = new(0, 2.3f, 0);

    /// <summary>Where the underside of a load rests on the arms.</summary>
    public static readonly Vector3 CarryPoint = new(0, 2.5f, 1.9f);

    public static Skeleton Skeleton { get; } =
        new Skeleton()
            .Bone(Root, Vector3.Zero)
            .Bone(Hips, new(0, 1.45f, 0), Root)
            .Bone(Body, new(0, 1.45f, 0), Hips)
            .Bone(Head, new(0, 3.05f, 0), Body)
            .Bone(Eyes, new(0, 3.85f, FaceZ), Head)
            .Bone(Mouth, new(0, 3.52f, FaceZ), Head)
            .Pair(Arm, new(0.98f, 2.72f, 0), Body)
            .Pair(Leg, new(0.4f, 1.4f, 0), Hips);
}
