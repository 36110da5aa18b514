namespace Ninefold.Engine.Animation;

/// <summary>Shows looks on a skeleton, as an animator poses it. The pose is only worked out when it is drawn.</summary>
public sealed class RigRenderer : Visual
{
    /// <summary>The slots that a rig's looks go in.</summary>
    public const int BackpackSlot = 0,
        SkinSlot = 1,
        HairSlot = 2,
        SlotCount = 3;

    readonly Look?[] looks;
    readonly Color[] tints = [Color.White, Color.White, Color.White];
    readonly Matrix4x4[] bones;

    /// <summary>A rig that wears these looks to begin with.</summary>
    public RigRenderer(Skeleton skeleton, Look skin, Look? hair = null, Look? backpack = null)
    {
        Skeleton = skeleton;
        looks = [backpack, skin, hair];
        bones = new Matrix4x4[skeleton.Bones.Count];
    }

    public Skeleton Skeleton { get; }

    /// <summary>What moves it.</summary>
    public Animator? Animator { get; init; }

    /// <summary>The moment of a clip, from 0 to 1, that it holds when it has no animator, as for a portrait.</summary>
    public (Clip Clip, float At)? Still { get; set; }

    /// <summary>False for a character that comes as it is: <see cref="SetLook"/> then does nothing.</summary>
    public bool WearsOutfits { get; init; } = true;

    public Shading Shading { get; init; }
    public bool CastsShadow { get; set; } = true;

    /// <summary>The skin's tint. Setting it tints every slot.</summary>
    public Color Color
    {
        get => tints[SkinSlot];
        set => Array.Fill(tints, value);
    }

    /// <summary>What a slot wears.</summary>
    public Look? GetLook(int slot) => looks[slot];

    /// <summary>Changes what a slot wears.</summary>
    public void SetLook(int slot, Look? look) => looks[slot] = WearsOutfits ? look : looks[slot];

    /// <summary>Changes a slot's tint.</summary>
    public void SetColor(int slot, Color tint) => tints[slot] = tint;

    /// <inheritdoc/>
    public override void Draw(IScenePainter painter)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = Skeleton.Bones[i];
            bones[i] = Movement(bone) * (bone.Parent < 0 ? Transform.Matrix : bones[bone.Parent]);
            for (var slot = 0; slot < SlotCount; slot++)
            {
                if (looks[slot]?.MeshOf(bone.Name) is { } mesh)
                    painter.DrawMesh(mesh, bones[i], new Material(tints[slot], Shading), CastsShadow);
            }
        }
    }

    /// <summary>How a bone and its parents move what it carries, in the model's own space.</summary>
    internal Matrix4x4 MovementOf(int index) =>
        index < 0 ? Matrix4x4.Identity : Movement(Skeleton.Bones[index]) * MovementOf(Skeleton.Bones[index].Parent);

    Matrix4x4 Movement(Bone bone) =>
        (Animator?.Sample(bone.Name) ?? Still?.Clip.Sample(bone.Name, Still.Value.At) ?? BonePose.Rest).About(
            bone.Pivot
        );
}
