namespace Ninefold.Content.Models.Monsters;

/// <summary>One kind of monster: its joints, its skin and its measures, all as modelled.</summary>
public sealed class Species(Anatomy anatomy, Look look, float height, float radius = 1.3f)
{
    readonly Skeleton skeleton = anatomy.ToSkeleton();
    readonly Look skin = look.On(Anatomy.Daze, Features.DazeStars);

    /// <summary>How much larger than modelled it stands in the world.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Where its shots leave it, as modelled.</summary>
    public Vector3 Muzzle { get; init; } = new(0, 2, 1.5f);

    /// <summary>Its height in the world.</summary>
    public float Height => height * Scale;

    /// <summary>The radius of its body in the world, without the arms.</summary>
    public float Radius => radius * Scale;

    /// <summary>A rig of it, as modelled.</summary>
    public RigRenderer Rig(Animator? animator = null) =>
        new(skeleton, skin) { Animator = animator, WearsOutfits = false };

    /// <summary>A picture of all of it, waving.</summary>
    public ModelSprite Portrait() =>
        new(new Vector2(256), root => root.Add(Rig()).Still = (MonsterClips.Greet, 0))
        {
            Eye = new Vector3(-0.6f, 0.85f, 2.4f) * height,
            Target = new Vector3(0, 0.5f, 0) * height,
        };
}
