namespace Ninefold.Content.Models.Characters;

/// <summary>A moving humanoid under a character's root, and the places on it that the rules want to know.</summary>
public sealed class HumanoidModel : ICharacterModel
{
    /// <summary>Builds the model. The receiver of its clip events goes on <see cref="Object"/> or on the root.</summary>
    public HumanoidModel(SceneObject root, Outfit outfit, AnimatorController controller)
    {
        Object = root.AddChild("Model");
        // A ride switches the model off, and the rider steps out with the same load.
        Animator = Object.Add(new Animator(controller) { KeepsParameters = controller == HumanoidControllers.Player });
        Human = Object.AddChild("Human");
        Rig = Human.Add(outfit.Rig(Animator));
        Head = root.AddChild("Head", Humanoid.HeadCenter).Transform;
        Center = root.AddChild("Center", Humanoid.ChestCenter).Transform;
    }

    /// <summary>The animator's object, which holds both forms.</summary>
    public SceneObject Object { get; }

    public Animator Animator { get; }
    public SceneObject Human { get; }
    public RigRenderer Rig { get; }

    /// <summary>It does not bob with the clips, so a camera can look at it.</summary>
    public Transform Head { get; }

    public Transform Center { get; }

    /// <summary>Adds the place that carried objects stack on.</summary>
    public Transform AddCarryPoint() => Object.Transform.Parent!.Object.AddChild("Load", Humanoid.CarryPoint).Transform;

    /// <summary>Adds the cardboard disguise, switched off.</summary>
    public SceneObject AddBox()
    {
        var box = Object.AddChild(new SceneObject("Box") { Active = false });
        box.Add(BoxDisguise.Rig(Animator));
        return box;
    }

    /// <summary>Adds flapping wings, switched off.</summary>
    public SceneObject AddWings()
    {
        var wings = Human.AddChild(new SceneObject("Wings") { Active = false });
        wings.Add(new BoneFollower(Rig, Humanoid.Body));
        wings.Add(Wings.Rig(wings.Add(new Animator(Wings.Controller))));
        return wings;
    }
}
