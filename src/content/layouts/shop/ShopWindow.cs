/*
 * Sets up a small scene with one model for each wardrobe character, a podium and a camera of its
 * own. AddTo places it all under one root far from the map and passes the parts to a
 * PlayerShopManager.
 */
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Models.Outfits;

namespace Ninefold.Content.Layouts.Shop;

/// <summary>The little stage on which the shop's model stands, seen only by its own camera.</summary>
static class ShopWindow
{
    /// <summary>Far below any map.</summary>
    static readonly Vector3 Place = new(0, -5000, 0);
    /// <summary>
    /// Used both for the stands' first turn and as the manager's vtRotate, so the two agree.
    /// </summary>
    static readonly Vector3 Pose = new(0, -20, 0);

    static Mesh Podium =>
        field ??= Mesh.Build(kit =>
            kit.Cylinder(new(0, -0.2f, 0), 2.3f, 0.4f, Palette.Yellow, 28, 0.12f)
                .Cylinder(new(0, -0.55f, 0), 2.6f, 0.4f, Palette.Orange, 28, 0.12f)
        );

    public static PlayerShopManager AddTo(LoadedScene scene)
    {
        var root = scene.Add("Shop window", Place);
        // ToList builds the models once. Left lazy, the two later uses would each create models
        // again.
        var models = Wardrobe.Characters.Select(outfit => Model(root, outfit)).ToList();
        var set = root.AddChild("Set");
        set.Add(new MeshRenderer(Podium));
        var eye = set.AddChild("Camera", new Vector3(0, 5, 16));
        // The target is a world position, so Place is added; the camera's own position is relative
        // to the root.
        eye.Transform.LookAt(Place + Vector3.Up * 2.6f);
        // The far clip of 200 ends well short of the map, some 5000 units above.
        eye.Add(
            new Camera
            {
                IsMain = false,
                FieldOfView = 30,
                FarClip = 200,
            }
        );
        // Takes the first model's rig, so the wardrobe must hold at least one character.
        return root.Add(
            new PlayerShopManager
            {
                skinMesh = models[0].Model.Rig,
                camera = set,
                characters = [.. models.Select(each => each.Stand)],
                vtRotate = Pose,
            }
        );
    }

    static (SceneObject Stand, HumanoidModel Model) Model(SceneObject root, Outfit outfit)
    {
        var stand = root.AddChild("Model");
        stand.Transform.LocalEuler = Pose;
        return (stand, new HumanoidModel(stand, outfit, HumanoidControllers.Player));
    }
}
