using Ninefold.Content.Models.Characters;

namespace Ninefold.Content.Models.Monsters;

/// <summary>A moving monster under a character's root, and the places on it that the rules want to know.</summary>
public sealed class MonsterModel : ICharacterModel
{
    const float BarClearance = 0.7f;

    /// <summary>Builds the model. The receiver of its clip events goes on <see cref="Object"/> or on the root.</summary>
    public MonsterModel(SceneObject root, Species species, AnimatorController controller, float scale = 1)
    {
        (Height, Radius) = (species.Height * scale, species.Radius * scale);
        Object = root.AddChild("Model");
        Object.Transform.LocalScale = new Vector3(species.Scale * scale);
        Animator = Object.Add(new Animator(controller));
        Object.Add(new Gait(Animator));
        Rig = Object.AddChild("Monster").Add(species.Rig(Animator));
        Head = root.AddChild("Head", Vector3.Up * Height * 0.75f).Transform;
        Center = root.AddChild("Center", Vector3.Up * Height * 0.45f).Transform;
        Bar = root.AddChild("Bar", Vector3.Up * (Height + BarClearance)).Transform;
        Muzzle = root.AddChild("Muzzle", species.Muzzle * species.Scale * scale).Transform;
    }

    /// <summary>The animator's object.</summary>
    public SceneObject Object { get; }

    public Animator Animator { get; }
    public RigRenderer Rig { get; }

    /// <summary>In the root's units, as is <see cref="Radius"/>.</summary>
    public float Height { get; }

    public float Radius { get; }
    public Transform Head { get; }
    public Transform Center { get; }

    /// <summary>Where a health bar or a sign clears it.</summary>
    public Transform Bar { get; }

    /// <summary>Where its shots start, or its fists land.</summary>
    public Transform Muzzle { get; }
}
